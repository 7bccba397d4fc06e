global using Shader = Quindle.Desktop.Rendering.Shader;
global using Texture = Quindle.Engine.Texture;
