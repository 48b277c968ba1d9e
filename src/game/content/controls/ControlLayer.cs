/*
 * Builds the in-level controls and hands them to the game through a MobileControllerView. Build
 * makes the canvas, the drag area and the screen tints, then lets the Add methods fill one group
 * with the stick, buttons and gauge while they store each part on the view. DesktopControls and
 * ControlHints come last, because they read parts from the view. Each button carries a key
 * binding, and Works connects its press and release to the actions.
 */
using S = Quarlton.Content.ControlStrings;

namespace Quarlton.Content;

/// <summary>The in-level controls. They keep to the left, the bottom right and the crosshair; the rest is the HUD's.</summary>
public static class ControlLayer
{
    /// <summary>
    /// The pitch runs from one button's edge to the same edge of the next, so 70 leaves a gap of 20
    /// between buttons of 50.
    /// </summary>
    private const float ButtonSize = 50, ButtonPitch = 70, ButtonLift = -30, StickSize = 84;

    public static Template<MobileControllerView> Template { get; } = new(Build);

    private static MobileControllerView Build()
    {
        Canvas canvas = new SceneObject("Controls").Add(new Canvas { Order = Theme.ControlsOrder });
        MobileControllerView view = canvas.Add(new MobileControllerView());
        Control dragArea = canvas.Child("Drag area", new Control()).Fill();
        view.mobileDrag = dragArea.Add(new MobileDrag());
        dragArea.Dragged += view.mobileDrag.OnDrag;
        Picture slowMotion = canvas.Picture(StatusBars.SlowMotionVignette).Named("Slow motion").Fill().Set(overlay => overlay.Alpha = 0);
        view.damageTexture = canvas.Picture(StatusBars.DamageVignette).Named("Damage").Fill().Set(overlay => overlay.Alpha = 0);

        // All that belongs to play goes in this one group, which ControlHints gets as
        // playControls; the tints, the drag area and the result panel stay outside it.
        Widget play = canvas.Group("Play").Fill();
        StatusBars.Add(play, view);
        AddMovement(play, view);
        AddActions(play, view);
        AddCrosshair(play, view);

        Widget hints = play.Column(6).Named("Weapon hints").At(Anchor.BottomRight, -20, -116);
        Widget swingHint = Hint(hints, S.LeftButton, S.HoldToSwing);
        view.helpTextThrow = Hint(hints, Phrase.Same("T"), S.Throw).Object;
        view.helpTextDrop = Hint(hints, Phrase.Same("G"), S.Drop).Object;
        (view.deadTextPanel, view.ReplayButton) = ResultPanel.Build(canvas);

        canvas.Add(new DesktopControls { joystick = view.joystick, dragArea = dragArea });
        // Needs AddActions to have run: the caption is looked up below the attack button.
        canvas.Add(new ControlHints
        {
            view = view,
            playControls = play,
            swingHint = swingHint,
            slowMotionTint = slowMotion,
            pointerHint = Hint(play, Phrase.Same("Tab"), S.FreePointer).At(Anchor.BottomLeft, 208, -12),
            captureHint = play.Heading(S.ClickToPlay, Theme.SmallSize).At(Anchor.Centre, 0, -36).Hidden(),
            attackCaption = view.attackButton.Object.FindBelow<Label>()!,
            punch = S.Punch,
            stab = S.Stab,
        });
        return view;
    }

    private static void AddMovement(Widget play, MobileControllerView view)
    {
        view.joystick = play.Joystick(StickSize).At(Anchor.BottomLeft, 28, -24);
        // The key caps are pushed outwards from the stick's middle: a side of (1, 0.5) gives an
        // offset of (10, 0).
        foreach ((string key, Vector2 side) in new[] { ("W", Anchor.Top), ("A", Anchor.Left), ("S", Anchor.Bottom), ("D", Anchor.Right) })
            view.joystick.KeyCap(Phrase.Same(key)).At(side, (side.X - 0.5f) * 20, (side.Y - 0.5f) * 20);

        (Button run, view.sprintButton) =
            Action(play, S.Run, Icons.Run, Theme.Wood, Phrase.Same("Shift"), new(Key.LeftShift, Key.RightShift));
        // The delegates bind to the object that view.sprintButton holds at this moment, so the
        // assignment above has to come first. The same goes for the other buttons.
        run.At(Anchor.BottomLeft, 142, ButtonLift).Works(view.sprintButton.ActivateSprint, view.sprintButton.DeactivateSprint);
    }

    private static void AddActions(Widget play, MobileControllerView view)
    {
        // The condition is read when the binding asks, not here, so view.firstPerson may still be
        // unset during the build but has to be set before the first question.
        var jab = new KeyBinding(Key.MouseLeft) { tapsWhile = () => view.firstPerson.weaponAttack.currentWeapon is null };
        (Button attack, view.attackButton) = Action(play, S.Punch, Icons.Fist, Theme.Red, S.LeftButton, jab);
        InSlot(attack, 3).Works(view.attackButton.StartHold, view.attackButton.EndHold);

        (Button shield, view.shieldButton) = Action(play, S.Block, Icons.Shield, Theme.Blue, S.RightButton, new(Key.MouseRight));
        InSlot(shield, 2).Works(view.shieldButton.BlockDown, view.shieldButton.BlockUp);

        // Only bare hands kick and only a weapon is thrown, so the two share a place.
        (Button kick, view.kickButton) = Action(play, S.Kick, Icons.Boot, Theme.Orange, Phrase.Same("F"), new(Key.F));
        InSlot(kick, 1).Works(view.kickButton.Kick);
        (Button toss, view.throwButton) = Action(play, S.Throw, Icons.Throw, Theme.Plum, Phrase.Same("T"), new(Key.T, Key.MouseMiddle));
        // Starts hidden, so the kick has the shared place to begin with.
        InSlot(toss, 1).Hidden().Works(view.throwButton.ThrowDown);

        (Button jump, view.jumpButton) = Action(play, S.Jump, Icons.Jump, Theme.Wood, S.Space, new(Key.Space) { outlastsAStep = true });
        InSlot(jump, 0).Works(view.jumpButton.ActivateJump, view.jumpButton.DeactivateJump);
    }

    private static void AddCrosshair(Widget play, MobileControllerView view)
    {
        play.Picture(Plates.Circle, Theme.Glass).Named("Crosshair").Sized(10, 10).Picture(Plates.Circle, Theme.Cream).Fill(2);
        // The gauge is stored on the attack button, so AddActions has to run before this method.
        view.attackButton.holdSlider = play.Gauge("Swing", Theme.Gold, 12).Wide(72).At(Anchor.Centre, 0, 30).Hidden();

        (Button take, view.pickupButton) = Action(play, S.Take, Icons.Hand, Theme.Green, Phrase.Same("E"), new(Key.E));
        // Also starts hidden, although its press is connected already.
        take.At(Anchor.Centre, 0, 124).Hidden().Works(view.pickupButton.PickupDown);
    }

    // Not the theme's clicking button: these are heard through what they do.
    private static (Button, ButtonLocalization) Action(Widget parent, Phrase caption, Texture icon, Color color, Phrase key,
        KeyBinding binding)
    {
        // The object is named after the English caption, whatever language is shown.
        Button button = parent.Child(caption.English, new Button { Texture = Plates.Disc, Color = color }).Sized(ButtonSize, ButtonSize);
        button.Icon(icon, ButtonSize * 0.56f).At(Anchor.Centre, 0, -2);
        button.Heading(caption, 14).At(Anchor.Bottom, 0, 18);
        button.KeyCap(key).At(Anchor.Top, 0, -18);
        button.Add(binding);
        return (button, button.Add(new ButtonLocalization()));
    }

    /// <summary>
    /// Slots count from the right edge: slot 0 sits at -24 and slot 3 at -24 - 3 * 70 = -234.
    /// </summary>
    private static Button InSlot(Button button, int fromRight) => button.At(Anchor.BottomRight, -24 - fromRight * ButtonPitch, ButtonLift);

    private static void Works(this Button button, Action pressed, Action? released = null)
    {
        button.Pressed += pressed;
        // Adding a null delegate changes nothing, so a button without a release action needs no
        // check.
        button.Released += released;
    }

    /// <summary>
    /// Set hands back the row itself, so the key cap and the text become neighbours in it and the
    /// row is what the caller gets. It starts hidden until someone shows it.
    /// </summary>
    private static Widget Hint(Widget parent, Phrase key, Phrase text) =>
        parent.Row(6).Align(Anchor.Left).Named(text.English).Hidden()
            .Set(hint => hint.KeyCap(key)).Set(hint => hint.Heading(text, 15));
}
