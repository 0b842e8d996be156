global using Torvessa.Game.Arms;
global using Torvessa.Game.Battle;
global using Torvessa.Game.Economy;
global using Torvessa.Game.Scenes;
global using Torvessa.Game.Services;
global using Torvessa.Game.UI;
