global using ZuboGames.Game.Blocks;
global using ZuboGames.Game.Crates;
global using ZuboGames.Game.Grids;
global using ZuboGames.Game.LevelElements;
global using ZuboGames.Game.UnlockItems;
global using ZuboGames.Systems.Levels;
