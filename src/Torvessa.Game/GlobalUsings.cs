global using Torvessa.Game.Services;
