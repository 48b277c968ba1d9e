using Quarlton.Tests.Backend;

namespace Quarlton.Tests.UI;

/// <summary>Steps in the social window, taken with the pointer as a player would.</summary>
internal static class Socialising
{
    public static UserSocialView Window => UserSocialView.current!;
    public static PartyView Party => Window.partyView;

    public static string[] Members =>
        [.. Party.partyUsersHolder.Object.Children.Where(row => row.Active).Select(row => row.Get<UserPartyFieldView>().nickname.Text)];

    /// <summary>A new player who has chosen a name and is connected in every way.</summary>
    public static WholeGame Arrive(this SharedServer server, string name, params string[] options)
    {
        WholeGame game = server.Join(name, options);
        game.Do(pilot =>
        {
            // Or the rating panel would cover the menu on the return from any map.
            Game.Instance.PlayerData.isRateUsUsed = true;
            pilot.Fill("Nickname", name);
            pilot.Click("Save");
            pilot.Await(() => !Dialog.AnyOpen && Multiplayer.Client.IsConnected);
            pilot.LetToastPass();
        });
        return game;
    }

    /// <summary>A new player who has accepted the terms and has the window open.</summary>
    public static WholeGame Socialise(this SharedServer server, string name, params string[] options)
    {
        WholeGame game = server.Arrive(name, options);
        game.Do(pilot =>
        {
            pilot.Click("Tools/Friends");
            pilot.Click("Terms popup/Accept");
        });
        return game;
    }

    public static void OpenParty(this Pilot pilot) => pilot.EnterPartyBy("Main tabs/Party");

    /// <summary>Clicks, and waits until the party that follows is shown and its channel is heard.</summary>
    public static void EnterPartyBy(this Pilot pilot, string control)
    {
        int before = Confirmations(pilot);
        pilot.Click(control);
        pilot.Await(() => Confirmations(pilot) > before && Party.IsInParty);
    }

    /// <summary>Invites from the party tab's own search.</summary>
    public static void Invite(this Pilot pilot, string name)
    {
        pilot.Click("Inviting/Search");
        pilot.Fill("Inviting/Player's name", name);
        pilot.ClickInRowOf(name, "Invite");
    }

    public static void Recruit(this WholeGame leader, WholeGame member, string name)
    {
        leader.Do(pilot => pilot.Invite(name));
        member.Do(pilot => pilot.EnterPartyBy("Invitation/Accept"));
        leader.Do(pilot => pilot.AwaitText($"{name} has joined the party"));
    }

    public static void Say(this Pilot pilot, string line)
    {
        pilot.Fill("Say something", line);
        pilot.Press(Key.Enter);
    }

    public static void ClickInRowOf(this Pilot pilot, string name, string button)
    {
        pilot.Await(() => ButtonInRowOf(name, button) is not null, $"'{button}' beside {name}");
        pilot.Click(ButtonInRowOf(name, button)!);
    }

    public static Control? ButtonInRowOf(string name, string button) => Pilot.Controls.FirstOrDefault(control =>
        control.Object.Name == button && control.Object.Parent!.FindAllBelow<Label>().Any(label => label.Text == name));

    /// <summary>A toast that comes while another shows is dropped.</summary>
    public static void LetToastPass(this Pilot pilot) => pilot.Until(() => !MenuView.current!.notificationView.IsShowing);

    public static void AwaitNoSpinner(this Pilot pilot) =>
        pilot.Await(() => !Window.Object.FindAllBelow<Spinner>().Any(spinner => spinner.IsRunning), "every spinner to end");

    /// <summary>How often the server has confirmed that a party's channel is heard.</summary>
    public static int Confirmations(Pilot pilot) =>
        pilot.Log.Lines.Count(line => line.Text.Contains("confirm_subscription") && line.Text.Contains(BackendSettings.PARTY_CHANNEL_NAME));
}
