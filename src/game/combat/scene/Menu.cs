/*
 * Offers the menu's actions as public methods, and reports the game's start to analytics when the
 * menu first starts. FirstTimeInMenu is static, so it outlives this component and a return to the
 * menu reports nothing.
 */
using Quarlton.Integrations;

namespace Quarlton.Combat;

/// <summary>The bar game's old start menu, which goes straight into the fight.</summary>
public sealed class Menu : Component
{
    private const float ShortestNap = 1.5f, LongestNap = 4;

    public static bool FirstTimeInMenu { get; private set; } = true;

    public void StartGame()
    {
        // The flags are reached through the type, not a scene object, so they are reset before the
        // new fight loads.
        EntityManager.ResetFightFlags();
        Stage.Load(Constants.Scenes.GetGameScene(GameSceneType.BarAttack));
    }

    public void Quit() => Runtime.Current.Quit();

    public void Greenlight() => Analytics.LogGoogle("GreenlightButton", "ButtonPressed", 0);

    protected override void OnStart()
    {
        if (FirstTimeInMenu)
            Analytics.LogGoogle("GameStarted", "GameStarted", 0);
        FirstTimeInMenu = false;
        StartRoutine(Idle());
    }

    private IEnumerator<Wait> Idle()
    {
        while (Enabled)
            yield return Wait.Seconds(Dice.Range(ShortestNap, LongestNap));
    }
}
