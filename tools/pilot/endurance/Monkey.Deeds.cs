/*
 * Picks one deed at a time by weight and plays it through the pilot as input, window events or
 * changes to the game's surroundings. Act chooses between two sets, one for a captured pointer and
 * one for a free pointer. Most deeds are noted before they are done, so that a failure can list
 * what led to it. Chance comes from the shared dice alone, so adding, dropping or reordering a
 * draw changes what a given seed does from there on. Keys may stay down from one deed to the next,
 * until GoHome lets them go.
 */
namespace Quarlton.Piloting;

// What the monkey does with the mouse, the keyboard and the window.
public sealed partial class Monkey
{
    /// <summary>
    /// Enum.GetValues sorts by value, and the range leaves out the lowest.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];

    /// <summary>
    /// A repeated key is a likelier one: the left button has 3 chances in 14.
    /// </summary>
    private static readonly Key[] FightKeys =
    [
        Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.E, Key.F, Key.T, Key.G, Key.Space, Key.LeftShift,
        Key.W, Key.A, Key.S, Key.D,
    ];

    private static readonly string[] Words =
    [
        "Mo", "Mo", "Monkey", "cage", "a", " ", "  two words ", "123456", "monkey@example.org", "Banana-1234", "wanker", "Обезьяна",
        "🐒👨‍👩‍👧", "e\u0301\u202E猿", "<b>{0}</b>", "'; --\"\\", "%s%00&a=../..", new string('W', 700),
    ];

    private static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (640, 360), (1920, 1080), (1024, 768), (1900, 600), (700, 1000)];
    private static readonly string[] Links = ["skinspanel", "multiplayerpanel", "singleplayer", "nowhere"];

    /// <summary>
    /// Counted by path, so a control that is built anew under the same path keeps its wear.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];

    private void Act()
    {
        (int Weight, Action Deed)[] choices = Input.PointerCaptured
            ? [(45, () => Work(OneOf(FightKeys))), (20, Chase), (12, Look), (12, () => Work(OneOf(AllKeys))), (2, FreePointer), (2, Disturb)]
            : [(60, ClickSomething), (Input.TextEntry ? 90 : 1, Type), (10, () => Work(OneOf(AllKeys))), (5, Drag), (3, Scroll), (2, Disturb)];
        // The weights need not make 100. With the pointer captured they add up to 93, so the roll
        // is 0 to 92. Each weight is taken off in turn until the roll drops below zero: 50 less 45
        // is 5, less 20 is -15, which picks Chase.
        int roll = dice.Next(choices.Sum(choice => choice.Weight));
        choices.First(choice => (roll -= choice.Weight) < 0).Deed();
    }

    /// <summary>Of a few controls picked at random it takes the least worn, and so gets into the corners.</summary>
    private void ClickSomething()
    {
        if (Pilot.Controls.ToList() is not [_, ..] controls)
            return;

        // The three draws may repeat a control, and on equal counts the first drawn wins.
        Click(Enumerable.Range(0, 3).Select(_ => OneOf(controls)).MinBy(control => clicks.GetValueOrDefault(control.Object.Path))!);
        // One time in eight a second press follows without aiming anew, so it can hit whatever the
        // first click brought up. It adds nothing to the count.
        if (dice.Next(8) > 0)
            return;

        Note("clicks again");
        pilot.Press(Key.MouseLeft);
    }

    private void Click(Control control)
    {
        Note($"clicks {control.Object.Path}");
        clicks[control.Object.Path] = clicks.GetValueOrDefault(control.Object.Path) + 1;
        // An earlier deed may have left the button down, and then there would be no fresh press.
        Pilot.SetKey(Key.MouseLeft, down: false);
        pilot.ClickAt(control.ScreenRect.Centre);
    }

    /// <summary>Taps a key, or now and then leaves it down through the deeds that follow.</summary>
    private void Work(Key key)
    {
        bool holds = dice.Next(4) == 0;
        Note($"{(holds ? "holds" : "presses")} {key}");
        // The key may still be held from an earlier deed, so it is let go first to make the next
        // press a new one.
        pilot.Up(key);
        pilot.Down(key);
        if (!holds)
            pilot.Up(key);
    }

    private void Type()
    {
        string word = OneOf(Words);
        // One of the words is 700 letters long and would swamp the list of deeds.
        Note($"types '{word[..Math.Min(word.Length, 20)]}'");
        if (dice.Next(2) == 0)
            SelectAll();
        pilot.Type(word);
        if (dice.Next(3) == 0)
            Work(Key.Enter);
    }

    private void SelectAll()
    {
        pilot.Down(Key.LeftControl);
        pilot.Press(Key.A);
        pilot.Up(Key.LeftControl);
    }

    private void Look() => pilot.MoveMouse(Between(-500, 500), Between(-150, 150));

    private void FreePointer() => Work(OneOf(Key.Tab, Key.Escape));

    private void Drag()
    {
        Note("drags");
        pilot.PointAt(AnyPixel());
        pilot.Down(Key.MouseLeft);
        pilot.PointAt(AnyPixel());
        pilot.Up(Key.MouseLeft);
    }

    private void Scroll()
    {
        pilot.PointAt(AnyPixel());
        pilot.Send(new WheelTurned(Between(-9, 9)));
    }

    /// <summary>Makes for a patron, a weapon, another player or a portal, and lays hands on it.</summary>
    private void Chase()
    {
        List<Component> kind = OneOf<List<Component>>(
            [.. Stage.FindAll<Enemy>().Where(patron => !patron.IsDeadOrWillDie())],
            [.. Stage.FindAll<Weapon>().Where(weapon => weapon.IsLoose)],
            [.. Stage.FindAll<Player>().Where(player => !player.IsMyPlayer), .. Stage.FindAll<Portal>()]);
        // A kind with nobody in it gives no prey, and the deed is then skipped without a note.
        if (Player.Local is not { } avatar || kind.MinBy(DistanceTo) is not { } prey)
            return;

        Note($"chases {prey.Object.Name}");
        // Asked again after the frames of each Pass, in which the prey or the avatar may vanish or
        // the pointer come free.
        bool IsOn() => prey.Exists() && avatar.Exists() && Input.PointerCaptured;
        // Pass moves played on, which ends the chase after about 3 seconds at the latest. A portal
        // has to be walked into, so its distance is 0; other prey is near enough at 1.4.
        for (double end = played + 3; played < end && IsOn() && DistanceTo(prey) > (prey is Portal ? 0 : 1.4f); Pass(0.1))
            Pilot.HeadFor(prey.Transform.Position);
        Pilot.SetKey(Key.W, down: false);
        if (!IsOn())
            return;

        pilot.LookAt(prey is Enemy patron ? Pilot.ChestOf(patron) : prey.Transform.Position);
        Work(prey switch { Weapon => Key.E, Player => OneOf(Key.I, Key.Y, Key.MouseLeft), _ => Key.MouseLeft });

        float DistanceTo(Component other) => (other.Transform.Position - avatar.Transform.Position).Flat().Length();
    }

    /// <summary>Does something to the game from outside.</summary>
    private void Disturb()
    {
        switch (dice.Next(6))
        {
            case 0:
                (int width, int height) = OneOf(WindowSizes);
                Note($"resizes to {width} x {height}");
                pilot.Resize(width, height);
                break;
            case 1:
                Note("goes to another window");
                pilot.Send(new FocusChanged(false));
                Pass(Between(0, 1));
                pilot.Send(new FocusChanged(true));
                break;
            case 2:
                // One time in eight the machine sleeps for two hours; otherwise the window is only
                // minimised.
                Minimise(dice.Next(8) == 0 ? TimeSpan.FromHours(2) : TimeSpan.Zero);
                break;
            case 3:
                Note("opens a link");
                pilot.Send(new LinkOpened("quarlton://" + OneOf(Links)));
                break;
            case 4:
                // Nothing here sets the rate back, so it carries over into the deeds that follow.
                pilot.FrameSeconds = 1.0 / OneOf(12, 30, 30, 60, 60, 144);
                Note($"runs at {1 / pilot.FrameSeconds:0} frames a second");
                break;
            default:
                Note("finds coins");
                pilot.Do(() => Services.Require<WalletService>().AddCoins(150));
                break;
        }
    }

    private void Minimise(TimeSpan asleep)
    {
        Note($"minimises, and the machine sleeps for {asleep}");
        pilot.Send(new FocusChanged(false));
        pilot.Send(new PauseChanged(true));
        Pass(Between(0, 1));
        // The calendar jumps while the game is paused, so that it finds the hours gone on waking.
        // Pause and focus are then undone in reverse order.
        pilot.Calendar.Advance(asleep);
        pilot.Send(new PauseChanged(false));
        pilot.Send(new FocusChanged(true));
    }

    /// <summary>
    /// Reaches 5% past each edge, so a window 1280 wide gets from -64 to 1344.
    /// </summary>
    private Vector2 AnyPixel() => Display.Size * new Vector2(Between(-0.05, 1.05), Between(-0.05, 1.05));
}
