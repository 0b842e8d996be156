global using Torvessa.Engine;
global using Torvessa.Engine.Graphics;
