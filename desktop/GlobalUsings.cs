global using Silk.NET.OpenGL;
global using Texture = Smitten.Engine.Texture;
