namespace Quarlton.Piloting;

// What must hold whatever the monkey has done.
public sealed partial class Monkey
{
    private const double LongestSpin = 8, LongestFreeze = 2;
    private const int MostStepsHome = 40;

    /// <summary>What a player who has had enough would click, the most direct first.</summary>
    private static readonly string[] WaysOut =
        ["AdCard/Close", "Allow adverts", "Pause panel/Main menu", "Result panel/Done", "Leave popup/Leave", "Close", "OK", "Back"];

    private Dictionary<Spinner, double> spinningSince = [];
    private double clockRanAt;

    private static bool IsHome => Outing.Whereabouts == "Menu" && !Dialog.AnyOpen && Pilot.Find<Button>("Play/Training") is not null;

    /// <summary>With no server the menu rightly says for ever that it is connecting.</summary>
    private List<Spinner> Spinners =>
    [
        .. Overlay.Showing<Picture>().Select(picture => picture.Object.Find<Spinner>()).OfType<Spinner>()
            .Where(spinner => needsServer || spinner.Object.Parent?.Name != "Connecting"),
    ];

    private void Inspect()
    {
        if (pilot.Log.Unexpected is [var error, ..])
            throw Failure($"The game logged an error: {error}");
        if (Overlay.Showing<Button>().Find(button => button is { IsBound: false, Interactable: true, IsReachable: true }) is { } unbound)
            throw Failure($"The button {unbound.Object.Path} does nothing.");

        if (Clock.Scale > 0 || Dialog.AnyOpen)
            clockRanAt = played;
        if (played - clockRanAt > LongestFreeze)
            throw Failure("The clock stands still, and no dialog offers to start it.");

        // The curtain has a spinner too.
        spinningSince = Spinners.ToDictionary(spinner => spinner, spinner => spinningSince.GetValueOrDefault(spinner, played));
        if (spinningSince.FirstOrDefault(each => played - each.Value > LongestSpin).Key is { } slow)
            WaitOut(slow);
    }

    /// <summary>The game may merely have outrun its server, so a spinner is given its time on the wall clock.</summary>
    private void WaitOut(Spinner spinner)
    {
        Note($"waits for {spinner.Object.Path}");
        try
        {
            pilot.Await(() => !Spinners.Contains(spinner));
        }
        catch (PilotException)
        {
            throw Failure($"The spinner {spinner.Object.Path} never ends.");
        }
    }

    /// <summary>From wherever it has got to, a player must be able to reach the main page, and play online from there.</summary>
    private void GoHome()
    {
        Array.ForEach(AllKeys, key => Input.Post(new KeyChanged(key, Down: false)));
        Pass(0.5);
        for (int steps = 0; !IsHome || Spinners is [_, ..]; steps++)
        {
            if (steps == MostStepsHome)
                throw Failure("There is no way back to the menu.");

            StepHome();
            Pass(0.6);
            Inspect();
        }
    }

    private void StepHome()
    {
        if (IsHome || Outing.Whereabouts == "Loading")
        {
            Spinners.ForEach(WaitOut);
        }
        else if (!Input.PointerCaptured && WaysOut.Select(Pilot.Find<Button>).FirstOrDefault(way => way is not null) is { } way)
        {
            Click(way);
        }
        else if (Pilot.Find<TextField>("Nickname popup/Nickname") is { } nickname)
        {
            Click(nickname);
            SelectAll();
            pilot.Type($"Monkey{seed}");
            pilot.Press(Key.Enter);
            Spinners.ForEach(WaitOut);
        }
        else
        {
            Note("presses Escape, to get home");
            pilot.Press(Key.Escape);
        }
    }
}
