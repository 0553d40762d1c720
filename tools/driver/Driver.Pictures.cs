namespace Scrapfall.Driving;

public partial class Driver
{
    /// <summary>Puts a camera in the scene, and a canvas with these children in front of it.</summary>
    public Canvas ShowCanvas(params ReadOnlySpan<SceneObject> children)
    {
        if (Camera.Main is null)
            Spawn(new Camera());
        Scene.Add(new SceneObject("Canvas", children).With(out Canvas canvas));
        RunFrame();
        return canvas;
    }

    /// <summary>Draws the present frame. At scale 1, its pixels are addressed like the game's screen.</summary>
    public Texture Render(float scale = 1)
    {
        using var surface = DrawingSurface.InMemory((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        Loop.Draw(surface);
        return surface.Capture();
    }

    public void SavePng(string file, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Render(scale).EncodePng());
    }
}
