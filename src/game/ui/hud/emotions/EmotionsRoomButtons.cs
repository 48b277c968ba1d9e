/*
 * Builds the emotion buttons once the local player exists, fills them from the saved choice, and
 * passes the player's remaining cooldown to them on each update. Until they are built the array is
 * empty, so the updates have nothing to draw.
 */
namespace Quarlton.UI;

/// <summary>The bar of the three emotions that the player chose in the menu.</summary>
public sealed class EmotionsRoomButtons : Component
{
    /// <summary>A template for each slot, since each shows its own key.</summary>
    public required Template<EmotionActivationButton>[] buttonTemplates;

    public required AudioEmotionsData emotionsData;

    public EmotionActivationButton[] emotions { get; private set; } = [];

    public void TryPlayEmotion(byte id) => Player.Local?.Sounds.PlayEmotionSoundRPC(id, viewId: -1);

    protected override void OnStart() => StartRoutine(MakeButtons());

    protected override void OnUpdate() => ControllLockFill();

    private IEnumerator<Wait> MakeButtons()
    {
        yield return Wait.Until(() => Player.Local.Exists());
        emotions = [.. buttonTemplates.Select(template => Services.Require<GameFactory>().SpawnUnder(template, Object))];
        byte[] chosen = Game.Instance.CustomsData.EmotionSoundIds;
        foreach (var (slot, button) in emotions.Index())
        {
            // A slot stays empty if fewer emotions are saved than there are templates, or if the
            // saved id has no icon.
            if (slot < chosen.Length && emotionsData.GetIcon(chosen[slot]) is { } icon)
                button.Init(chosen[slot], icon, TryPlayEmotion);
            else
                button.InitEmpty();
        }
    }

    private void ControllLockFill()
    {
        float remaining = Player.Local?.Sounds.RemainTimeCantPlayEmotionInPercent() ?? 0;
        // One cooldown covers the whole bar, but an empty slot has nothing to lock and stays
        // clear.
        foreach (EmotionActivationButton button in emotions)
            button.SetLockFill(button.noEmotionPreview.Active ? 0 : remaining);
    }
}
