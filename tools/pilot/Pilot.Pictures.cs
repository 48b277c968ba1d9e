using SkiaSharp;

namespace Quarlton.Piloting;

// Pictures of the game. The window opens when the first one is asked for, and only the frames that are asked for are drawn.
public sealed partial class Pilot
{
    private const int StripColumns = 4, StripCellWidth = 480;

    private GameWindow? window;

    public GameWindow Window => window ??= GameWindow.Open(GameWindow.Title, Display.Width, Display.Height);

    /// <summary>Draws every frame, for a person to watch.</summary>
    public bool IsWatched { get; set; }

    public void Resize(int width, int height)
    {
        window?.Resize(width, height);
        Send(new Resized(width, height));
    }

    /// <summary>Draws the frame, unless the run has done without a window so far.</summary>
    public void Glance() => window?.Draw();

    public void Shot(string path) => Window.SaveScreenshot(path);

    /// <summary>Saves a contact sheet of frames that lie some seconds apart, for judging motion.</summary>
    public void Strip(string path, int frames, double secondsApart)
    {
        int cellHeight = StripCellWidth * Display.Height / Display.Width, rows = (frames + StripColumns - 1) / StripColumns;
        using var sheet = new SKBitmap(StripCellWidth * Math.Min(frames, StripColumns), cellHeight * rows);
        using var canvas = new SKCanvas(sheet);
        for (int i = 0; i < frames; i++, Seconds(secondsApart))
        {
            using SKBitmap picture = Window.Capture();
            using SKImage image = SKImage.FromBitmap(picture);
            SKRect cell =
                SKRect.Create(i % StripColumns * StripCellWidth, i / StripColumns * cellHeight, StripCellWidth - 2, cellHeight - 2);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
