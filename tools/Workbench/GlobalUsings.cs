global using System.CommandLine;
global using Brawlix.Content;
global using Brawlix.Desktop;
global using SkiaSharp;
