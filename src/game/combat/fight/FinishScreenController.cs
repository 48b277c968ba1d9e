/*
 * Leaves or reloads the round from a callback handed to the advertisement.
 */
namespace Quarlton.Combat;

/// <summary>The buttons under a round's results.</summary>
public sealed class FinishScreenController : Component
{
    public void Done() => AdsManager.ShowInterstitialVideo(() => RoomManager.current?.LeaveRoom(true));

    public void Replay() => AdsManager.ShowInterstitialVideo(() =>
    {
        if (RoomManager.InOnlineRoom || IsDestroyed)
            return;

        // These flags are static, so without the reset the reloaded round would begin already
        // angry.
        EntityManager.ResetFightFlags();
        Stage.Load(Stage.ActiveScene.Name);
    });
}
