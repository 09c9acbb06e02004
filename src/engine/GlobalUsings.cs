global using System.Collections;
global using System.Numerics;
global using PrismPush.Engine.Maths;
