/*
 * Drives the running game through a Pilot and checks single pieces of its interface: popup
 * animations, a waiting button, the Escape key, code boxes, a choice group and the tutorial hole.
 * The bodies run inside WholeGame.Play, and widgets under test usually go on a canvas added to the
 * active scene, while the Escape test uses the menu's own pages. Steps are mostly act, let frames
 * or seconds pass, then assert, since much of what is checked settles only as the game's time
 * advances.
 */
using Quarlton.Content;

namespace Quarlton.Tests.UI;

public class PopupTests
{
    [Fact]
    public void Every_kind_of_popup_changes_state_when_its_animation_ends_and_ignores_a_change_of_mind() => WholeGame.Play(pilot =>
    {
        Canvas canvas = Stage.ActiveScene.Canvas("Test", 200);
        (BasePopupUI, Func<Widget, float>)[] kinds =
        [
            (new FadePopupUI(), widget => widget.Alpha),
            (new ScalePopupUI(), widget => widget.Scale.X),
            (new MovePopupUI { anchoredPositionShowed = Vector2.One }, widget => widget.Position.X),
        ];
        // Each kind is read through the one value it animates. The move popup's shown place is (1,
        // 1), so its X ends at 1 just as alpha and scale do, and the same assertions fit all
        // three.
        foreach ((BasePopupUI popup, Func<Widget, float> progress) in kinds)
        {
            List<string> heard = [];
            // Attached before the popup joins its widget, because the expected list has a "hidden"
            // ahead of the first "shown".
            popup.OnShowed += () => heard.Add("shown");
            popup.OnHided += () => heard.Add("hidden");
            Widget widget = canvas.Group();
            widget.Add(popup);
            Assert.False(widget.Visible);

            // Four frames in, the animation is still under way, so the hide is ignored: the value
            // lies between the ends, IsShowing is still false, and the popup goes on to be fully
            // shown.
            popup.Show(true);
            pilot.Frames(4);
            popup.Show(false);
            Assert.InRange(progress(widget), 0.05f, 0.95f);
            Assert.False(popup.IsShowing);
            pilot.Seconds(0.2);
            Assert.Equal((true, 1), (popup.IsShowing, progress(widget)));

            // With the clock at scale 0 the hide is accepted but makes no progress. It finishes
            // once the scale is back at 1, without being asked for again.
            Clock.Scale = 0;
            popup.Show(false);
            pilot.Seconds(0.3);
            Assert.True(popup.IsShowing);
            Clock.Scale = 1;
            pilot.Seconds(0.3);
            Assert.Equal(["hidden", "shown", "hidden"], heard);
            Assert.False(widget.Visible);
        }
    });

    [Fact]
    public void A_waiting_button_out_of_sight_comes_back_as_its_request_left_it() => WholeGame.Play(pilot =>
    {
        Widget holder = Stage.ActiveScene.Canvas("Test", 200).Group();
        LoadingIndicatorButton waiting = holder.Button(new Phrase("Send", "Senden", "Отправить"), Theme.Green).Loading();
        foreach (bool loading in new[] { true, false })
        {
            // The request arrives while the holder is inactive, and its effect is read after
            // reactivation. For loading = true that means not interactable, default view off,
            // loading view on.
            holder.Object.Active = false;
            waiting.SetLoading(loading);
            holder.Object.Active = true;
            Assert.Equal((!loading, !loading, loading),
                (waiting.Button.Interactable, waiting.defaultViewObject!.Active, waiting.inLoadingViewObject!.Active));
        }
    });

    [Fact]
    public void Escape_closes_the_frontmost_popup_then_the_page() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        pilot.Click("Skins");
        MenuView menu = MenuView.current!;
        menu.OpenSettings();
        pilot.Click("Language");
        pilot.Seconds(0.3);

        // One entry per press: the language list goes first while a dialog is still open behind
        // it, then the settings, then the skins page.
        List<(bool, bool, bool)> open = [];
        for (int presses = 0; presses < 3; presses++)
        {
            pilot.Press(Key.Escape);
            pilot.Seconds(0.3);
            open.Add((Pilot.Sees("Deutsch"), Dialog.AnyOpen, menu.skinsPage.IsOpen));
        }

        Assert.Equal([(false, true, true), (false, false, true), (false, false, false)], open);
    });

    [Fact]
    public void Code_boxes_hand_the_focus_on_step_back_and_take_a_pasted_code() => WholeGame.Play(pilot =>
    {
        MultipleInputField code = Stage.ActiveScene.Canvas("Test", 200).CodeField(4);
        pilot.Frames();
        pilot.Click("Code 1");
        pilot.Type("1");
        pilot.Type("2");
        Assert.Same(code.fields[2], Overlay.Focused);

        // The focus goes back from the second box to the first. The four characters then typed at
        // once replace the "1" left there, fill the row and leave nothing focused.
        pilot.Click("Code 2");
        pilot.Press(Key.Backspace);
        Assert.Same(code.fields[0], Overlay.Focused);

        pilot.Type("9876");
        Assert.Equal(("9876", true, null), (code.GetResult(), code.IsFilled, Overlay.Focused));
    });

    [Fact]
    public void A_group_of_choices_locks_its_first_buttons_and_starts_over_when_enabled() => WholeGame.Play(pilot =>
    {
        SelectablesGroup group = Stage.ActiveScene.Canvas("Test", 200).Choices(CommonStrings.Yes, CommonStrings.No, CommonStrings.Cancel);
        pilot.Frames();
        // One sign per choice: * is selected, o can be clicked, - is locked. Selection is tested
        // first, so * says nothing of whether the button can be clicked.
        string State() => string.Concat(group.selectableButtons.Select(
            choice => choice.IsSelected ? '*' : choice.Object.Get<Button>().Interactable ? 'o' : '-'));

        // Locking one moves the selection to the second; 7 of 3 still leaves the last one free; -1
        // locks none and selects the first.
        foreach ((int locked, string expected) in new[] { (1, "-*o"), (7, "--*"), (-1, "*oo") })
        {
            group.SetInteractableButtons(locked);
            Assert.Equal(expected, State());
        }

        pilot.Click("No");
        Assert.Equal("o*o", State());
        group.Object.Active = false;
        group.Object.Active = true;
        Assert.Equal("*oo", State());
    });

    [Fact]
    public void The_hole_glides_onto_its_target_and_leaves_only_that_within_reach() => WholeGame.Play(pilot =>
    {
        pilot.SetNickname("Bo");
        pilot.Resize(1920, 1080);
        Button target = pilot.AwaitControl<Button>("Skins");
        Stage.ActiveScene.Canvas("Test", 200).Child("Hole", new CustomUnmask()).FitTo(target);
        // Time for the hole to reach its target; until then the reachable controls may differ.
        pilot.Seconds(0.5);
        Assert.Equal([target], Pilot.Controls);
    });
}
