/*
 * Runs two whole games against one shared server, Ann as host and Bob as guest, to see which of
 * Bob's calls Ann's game accepts. A test acts in one game and then awaits the result in the other,
 * because calls take time to cross the relay. The constructor has both in the room "rules" before
 * a test begins. Bots are counted against the four places of that room.
 */
using Quarlton.Content;
using Quarlton.Tests.Backend;

namespace Quarlton.Tests.Rooms;

/// <summary>What the master decides for the room, and what nobody may do in another's name. Ann is the master.</summary>
public sealed class AuthorityTests : IDisposable
{
    private readonly SharedServer server = new();
    private readonly WholeGame ann, bob;

    public AuthorityTests()
    {
        (ann, bob) = (server.Join("Ann"), server.Join("Bob"));
        // The room must exist before Bob can join it, so the order of these two steps matters.
        ann.Do(pilot => pilot.Host("rules"));
        bob.Do(pilot =>
        {
            pilot.Join("rules");
            pilot.Await(() => Online.Others.Count == 1);
        });
    }

    public void Dispose()
    {
        // The usings unwind from the inside: Bob's game goes first, then Ann's, and the server
        // last. Each is disposed of even if one before it throws.
        using (server)
        using (ann)
            bob.Dispose();
    }

    [Fact]
    public void Calls_in_the_name_of_the_master_or_of_another_avatar_are_dropped_with_a_warning_each()
    {
        // Bob sends the calls and hands back how many there were, so Ann's count follows the list
        // when a call is added.
        int forged = bob.Read(pilot =>
        {
            // Three kinds of forgery are built from these: calls that belong to the master, calls
            // on Ann's own view, and calls on Bob's view or the ping checker that name Ann's id.
            NetworkView room = RoomManager.current!.View, mine = Player.Local!.View, hers = Online.Others[0].View;
            NetworkView pings = RoomPingChecker.current!.Object.Get<NetworkView>();
            CallTarget others = CallTarget.Others;
            Action[] forgeries =
            [
                () => BaseGameFlow.current!.View.Call(nameof(BaseGameFlow.SetStateRPC), others, (byte)TagGameState.End),
                () => room.Call(nameof(RoomManager.SetBotsCountRPC), others, (byte)2),
                () => room.Call(nameof(RoomManager.SetMeMasterClient), others),
                () => hers.Call(nameof(Player.SetDown), others),
                () => hers.Call(nameof(WeaponAttack.AttackRPC), others),
                () => mine.Call(nameof(PlayerRendererScript.InitRendererRPC), others, (byte)3, (short)hers.Id),
                () => mine.Call(nameof(PlayerSounds.PlayEmotionSoundRPC), others, 0, (short)hers.Id),
                () => pings.Call(nameof(RoomPingChecker.AddPlayerPing), others, (short)hers.Id, (short)1),
                () => Online.Patrons[0].View!.Call(nameof(Enemy.KillRPC), others, new Vector3(float.NaN)),
            ];
            Array.ForEach(forgeries, pilot.Do);
            return forgeries.Length;
        });

        ann.Do(pilot =>
        {
            // The wait needs an exact match. A call that is let through leaves the count short,
            // and one that warns twice takes it past the number.
            pilot.Await(() => pilot.Log.Lines.Count(line => line.Level == LogLevel.Warning && line.Text.StartsWith("Dropped")) == forged);
            Assert.Equal((TagGameState.WaitPlayers, 0), (BaseGameFlow.current!.State, RoomManager.current!.BotsCount));
            Assert.False(Player.Local!.IsDown || Online.Patrons[0].isDead);
        });
    }

    [Fact]
    public void An_emotion_reaches_the_others_and_the_next_one_waits_for_the_cooldown()
    {
        bob.Do(pilot => pilot.Do(() =>
        {
            // Both are played in the same step, so the second falls inside the cooldown of the
            // first.
            Player.Local!.Sounds.PlayEmotionSoundRPC(2, -1);
            Player.Local.Sounds.PlayEmotionSoundRPC(5, -1);
        }));
        ann.Do(pilot =>
        {
            SoundSource speaker = Online.Others[0].Sounds.speakerAudioSource!;
            pilot.Await(() => speaker.Clip == GameSounds.Emotions[2]);
            // Leaves time for a second emotion to arrive, which would replace the clip.
            pilot.Seconds(1);
            Assert.Same(GameSounds.Emotions[2], speaker.Clip);
        });
    }

    [Fact]
    public void Counted_bots_fill_the_room_for_everybody_and_make_way_for_a_player()
    {
        using var extras = new Extras(server);
        ann.Do(pilot =>
        {
            pilot.Await(() => RoomManager.current!.AllPlayersCount == 2);
            // Three checks in a row add one bot, not three.
            for (int i = 0; i < 3; i++)
                pilot.Do(BaseGameFlow.current!.CheckForAddingBot);
            Assert.Equal(1, RoomManager.current!.BotsCount);
            // Spawning is capped by the free places: two players leave room for two bots, so three
            // tries end at 4/4.
            for (int i = 0; i < 3; i++)
                pilot.Do(RoomManager.current.SpawnOnlineBotMaster);
        });
        bob.Do(pilot => pilot.Await(() => RoomManager.current!.BotsCount == 2 && Pilot.Sees("4/4")));

        // The third player takes a bot's place. Three players and one bot make 4/4 again.
        extras.Add(client => client.JoinRoom("rules"));
        ann.Do(pilot => pilot.Await(() => RoomManager.current!.BotsCount == 1));
        bob.Do(pilot => pilot.Await(() => RoomManager.current!.BotsCount == 1 && Pilot.Sees("4/4")));
    }
}
