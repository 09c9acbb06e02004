global using System.Text.Json;
global using Dapper;
global using Microsoft.AspNetCore.Http;
global using Microsoft.Data.Sqlite;
global using PrismPush.Backend.Social;
