global using Torvessa.Engine;
global using Torvessa.Engine.Audio;
global using Torvessa.Engine.Assets;
global using Torvessa.Engine.Graphics;
global using Torvessa.Engine.Text;
