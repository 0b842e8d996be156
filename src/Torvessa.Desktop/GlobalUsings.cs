global using Torvessa.Desktop.Native;
global using Torvessa.Desktop.Rendering;
global using Torvessa.Desktop.Sound;
global using Torvessa.Desktop.Startup;
global using Torvessa.Desktop.Windowing;
global using Texture = Torvessa.Engine.Graphics.Texture;
global using Xna = Microsoft.Xna.Framework;
