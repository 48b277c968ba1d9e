/*
 * Shows one player in a row that can be given to another player later. MuteCurrentOwner only asks
 * the player's Sounds to flip the mute; the icon follows through the OnSetMuted event, which Init
 * subscribes to SetMuted.
 */
namespace Quarlton.UI;

/// <summary>One avatar in the voice settings: its name and, for another player's, a button that silences it on this device.</summary>
public sealed class VoicePlayerSettingView : Component
{
    public required Picture icon;
    public required Label nickname;
    public required SceneObject microButton, defaultMicro, mutedMicro;
    public required SceneObject[] talkingObjects;

    public Player? OwnerPlayer { get; private set; }

    public void Init(Player? player)
    {
        // Without this, a reused row would still react to its former player's mute changes, and a
        // repeated Init would subscribe twice.
        OwnerPlayer?.Sounds.OnSetMuted -= SetMuted;
        OwnerPlayer = player;
        if (player is null)
            return;

        nickname.Text = player.Nickname;
        microButton.Active = !player.IsMyPlayer;
        SetTalking(false);
        SetMuted(false);
        player.Sounds.OnSetMuted += SetMuted;
    }

    public void SetTalking(bool talking)
    {
        defaultMicro.Active = !talking;
        foreach (SceneObject each in talkingObjects)
            each.Active = talking;
    }

    public void SetMuted(bool muted) => mutedMicro.Active = muted;

    public void MuteCurrentOwner()
    {
        if (OwnerPlayer.Exists())
            OwnerPlayer.Sounds.MuteVoice(!OwnerPlayer.Sounds.IsSpeakerMuted());
    }
}
