/*
 * Remembers whether voices are muted and applies that to the avatars of the current flow, or to a
 * single one through PrepareNewPlayer.
 */
namespace Quarlton.Rooms;

/// <summary>The mute-all switch. The game carries no voice, so the microphone controls end here.</summary>
public sealed class VoiceChatHelper : Component
{
    public static VoiceChatHelper? current { get => field.OrNull(); private set; }

    public bool playersIsMuted { get; private set; }

    public void MuteAll(bool mute)
    {
        // Must be set before the loop, since PrepareNewPlayer reads it for each avatar.
        playersIsMuted = mute;
        foreach (Player player in BaseGameFlow.current?.Players ?? [])
            PrepareNewPlayer(player);
    }

    public void PrepareNewPlayer(Player? player) => player.OrNull()?.Sounds.OrNull()?.MuteVoice(playersIsMuted);

    public void TransmitMyVoice(bool transmit) { }

    public void SetMicrophoneSensivity(float sensitivity) { }

    protected override void OnCreate() => current = this;
}
