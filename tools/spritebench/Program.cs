// Draws 2,000 moving sprites in a real window, by turns through the engine and as one bare call to Skia, and compares the two.
using System.Diagnostics;
using System.Text.Json;
using Scrapfall.Desktop;
using Scrapfall.Driving;
using SkiaSharp;

const int SpriteCount = 2000;
const int Frames = 600;

using var driver = new Driver();
using var sdl = new SdlLibrary();
using var window = new GameWindow();
// Measure includes Present, which with vertical sync on would wait for the display and hide the
// drawing time.
SDL.SDL3.SDL_GL_SetSwapInterval(0);

var camera = driver.Spawn(new Camera());
var sprite = Assets.Require<Sprite>("vehicles/03/debris1");
var movers = Enumerable.Range(0, SpriteCount).Select(_ => driver.Spawn(new SpriteRenderer { Sprite = sprite }).Transform).ToArray();
var homes = Array.ConvertAll(movers, _ => camera.View.Grow(-1).PointAt(new Vector2(Chance.Value, Chance.Value)));

// The sprite's size in pixels on this viewport, so the bare call can draw the bitmap at scale 1.
var size = Vector2.Round(sprite.Size * window.Surface.Viewport.Height / Screen.Height);
using var image = SKImage.FromBitmap(sprite.Rasterise((int)size.X, (int)size.Y, size / sprite.Size));
var sources = Array.ConvertAll(movers, _ => SKRect.Create(size.X, size.Y));
var placements = new SKRotationScaleMatrix[SpriteCount];

List<double> engineTimes = [], bareTimes = [];
for (var frame = 0; frame < Frames; frame++)
{
    for (var i = 0; i < SpriteCount; i++)
    {
        // Each sprite turns one degree a frame, one degree ahead of its predecessor, while
        // circling its home at half a unit.
        var degrees = frame + i;
        var position = homes[i] + Vector2.Transform(Vector2.UnitX / 2, Euler.ToRotation(degrees));
        var pixel = window.Surface.FromScreen(camera.WorldToScreen(new Vector3(position, 0)).AsVector2());
        movers[i].Owner.At(position.X, position.Y).Turned(degrees);
        // Skia's y axis points down, hence the negated angle; the last two arguments put the
        // image's centre on the pixel.
        placements[i] = SKRotationScaleMatrix.CreateDegrees(1, -degrees, pixel.X, pixel.Y, size.X / 2, size.Y / 2);
    }

    // Runs outside Measure, so the engine's time covers just Draw and Present.
    driver.RunFrame();
    engineTimes.Add(Measure(() => driver.Loop.Draw(window.Surface)));
    bareTimes.Add(Measure(DrawBare));
}

var engineMs = Median(engineTimes);
var bareMs = Median(bareTimes);
Console.WriteLine(JsonSerializer.Serialize(new { engineMs, bareMs, ratio = Math.Round(engineMs / bareMs, 2) }));

void DrawBare()
{
    var target = window.Surface.Target;
    target.Canvas.Clear(SKColors.Black);
    // Sources and placements pair up by index, so both need SpriteCount entries.
    target.Canvas.DrawAtlas(image, sources, placements, new SKSamplingOptions(SKFilterMode.Linear), null!);
    target.Flush();
}

// Both sides pay for Present here, which pulls their ratio towards 1.
double Measure(Action draw)
{
    var start = Stopwatch.GetTimestamp();
    draw();
    window.Present();
    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}

// Of 600 sorted times this takes index 300, the upper middle one, so a few stalled frames hardly
// move it.
static double Median(List<double> times) => Math.Round(times.Order().ElementAt(times.Count / 2), 2);
