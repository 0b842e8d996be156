global using Torvessa.Game.Battle;
global using Torvessa.Game.Services;
