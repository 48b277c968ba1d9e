/*
 * Hands most commands straight to the pilot, while Language and Debug set static state of the
 * game. Optional parameters here are what let a script leave words out.
 */
namespace Quarlton.Piloting;

// Commands for the interface and for pictures.
internal sealed partial class ScriptCommands
{
    public void Click(string label) => pilot.Click(label);

    public void Fill(string field, string text) => pilot.Fill(field, text);

    public void Slide(string slider, float fraction) => pilot.Slide(slider, fraction);

    public void Until(string text) => pilot.AwaitText(text);

    /// <summary>Prints the controls that can be worked, for whoever writes the script.</summary>
    public void Controls()
    {
        // The quotes keep a caption with spaces as one word when it is pasted into a script.
        foreach (Control control in Pilot.Controls)
            Console.WriteLine($"\"{control.Caption}\"  {control.Object.Path}");
    }

    public void Language(Locale locale) => Locales.Select((int)locale);

    public void Size(int width, int height) => pilot.Resize(width, height);

    public void Shot(string file) => pilot.Shot(file);

    public void Strip(string file, int frames = 8, double secondsApart = 0.1) => pilot.Strip(file, frames, secondsApart);

    /// <summary>
    /// A bare "watch" turns this on, and "watch false" turns it off.
    /// </summary>
    public void Watch(bool on = true) => pilot.IsWatched = on;

    public void Debug(bool on = true) => DebugDrawing.Shown = on;
}
