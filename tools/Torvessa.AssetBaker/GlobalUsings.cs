global using SkiaSharp;
global using Torvessa.AssetBaker.Art;
global using Torvessa.AssetBaker.Packaging;
global using Torvessa.AssetBaker.Posing;
global using Torvessa.AssetBaker.Previews;
global using Torvessa.AssetBaker.Sound;
global using Torvessa.Engine.Assets;
