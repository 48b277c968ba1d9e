/*
 * Checks the hub's panel in a running game: that typing keeps keys from the rest of the game, and
 * that the layout holds when full. The first test goes through the keyboard and mouse as a player
 * would. The second fills the panel directly, then measures what is drawn for every size and
 * language.
 */
using Quarlton.Tests.Backend;
using static Quarlton.Tests.Rooms.Visiting;

namespace Quarlton.Tests.Rooms;

public sealed class HubPanelTests
{
    private const int LargestParty = 5;

    private static Resized[] Sizes => [new(1280, 720), new(1024, 768)];

    [Fact]
    public void Typing_takes_the_keys_and_gives_them_back()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann");
        ann.Do(pilot =>
        {
            pilot.Press(Key.Enter);
            // B goes into the text here, and must not start a game as the assertion below checks.
            pilot.Press(Key.B);
            pilot.Type("draft");
            pilot.Click("Tab/All");
            Assert.True(Input.TextEntry && !OpenWorldMap.current!.StartingGame);

            pilot.Press(Key.Escape);
            pilot.Seconds(0.6);
            Assert.True(Input.PointerCaptured && !Panel.chat.IsOpened && !Dialog.AnyOpen);

            // A message of blanks alone must not appear in the chat.
            pilot.Chat("   ");
            Assert.False(Pilot.Sees("Ann:"));
        });
    }

    [Fact]
    public void At_its_fullest_the_panel_covers_no_control_and_cuts_no_text_in_any_language()
    {
        using var server = new SharedServer();
        using WholeGame ann = server.Visit("Ann");
        ann.Do(pilot =>
        {
            var user = new UserActionData("1", "Bartholomew", isFriend: false, face: 0);
            pilot.TakeWeapon();
            pilot.Press(Key.Enter);
            pilot.Do(() =>
            {
                Panel.partyInvitation.Display(user, _ => { }, _ => { });
                Array.ForEach(Panel.partyObjects, each => each.Active = true);
                for (int i = 0; i < LargestParty; i++)
                    Panel.bottomMemberTemplate.SpawnUnder(Panel.partyUsersBottomHolder.Object).Display(new(user, false, false), false);
                Panel.Object.Get<InvitationAim>().Enabled = false;
                Panel.SetAddToParty(Player.Local);
                Panel.startCaption.Phrase = Panel.waitingText;
            });
            pilot.Seconds(0.6);
            foreach (var (size, locale) in from size in Sizes from locale in Enum.GetValues<Locale>() select (size, locale))
            {
                Locales.Select((int)locale);
                pilot.Send(size);
                // Children with a canvas of their own are left out of the comparison.
                List<Widget> parts =
                    [.. Panel.Object.Children.Where(part => part.Active && part.Find<Canvas>() is null).Select(part => part.Get<Widget>())];
                List<Widget> rest = [.. Overlay.Showing<Widget>().Where(IsDrawn).Except(Panel.Object.FindAllBelow<Widget>())];
                // Guards the overlap check, which would pass for nothing if no parts were found.
                Assert.Equal(5, parts.Count);
                Assert.Empty(Overlay.Showing<Label>().Where(label => label.IsCut).Select(label => label.Text));
                // Parts are compared with each other as well as with the rest of the screen.
                Assert.Empty(
                    from part in parts
                    from other in rest.Concat(parts)
                    where part != other && !part.ScreenRect.Intersect(other.ScreenRect).IsEmpty
                    select $"{part.Object.Name} over {other.Object.Path}");
            }

            // Pictures without a texture show nothing, and a widget as wide as the display would
            // overlap everything, so neither counts.
            static bool IsDrawn(Widget widget) =>
                widget is Label or Picture { Texture: not null } && widget.ScreenRect.Width < Display.Width;
        });
    }
}
