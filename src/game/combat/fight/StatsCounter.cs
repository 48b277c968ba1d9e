namespace Quarlton.Combat;

/// <summary>Counts what happens in a round, fills the result panel with it and pays the reward.</summary>
public sealed class StatsCounter : Component
{
    private const int LeastBonus = 15, BonusLimit = 45;

    public Label title = null!, killsText = null!, inGameText = null!, weaponUsesText = null!, weaponBrokenText = null!, rewardText = null!;
    public SceneObject? wonEmblem, lostEmblem;
    public int kills, weaponUses, weaponBroken;

    private bool wasChecked;
    private float startTime;

    public static StatsCounter? Instance { get => field.OrNull(); private set; }

    public int reward { get; private set; }

    public static int RewardFor(float kills, float uses, float broken, int bonus) =>
        (int)(kills * 0.5f + uses * 0.3f + broken * 0.6f + (kills * 0.5f + bonus + uses * 0.5f + broken * 0.5f * 1.2f));

    /// <summary>Shows the round's results. However often they are shown, the reward is paid once.</summary>
    public void UpdateUI(bool isWin)
    {
        EntityManager.Instance?.PauseButton.Active = false;
        float elapsed = Clock.Time - startTime;
        int minutes = (int)(elapsed / 60);
        title.Text = isWin ? "YOU WON" : "YOU LOOSE";
        wonEmblem?.Active = isWin;
        lostEmblem?.Active = !isWin;
        inGameText.Text = $"{minutes / 60:D2}:{minutes % 60:D2}:{(int)(elapsed % 60):D2}";
        killsText.Text = kills.ToString();
        weaponUsesText.Text = weaponUses.ToString();
        weaponBrokenText.Text = weaponBroken.ToString();
        if (wasChecked)
            return;

        wasChecked = true;
        MusicControllerScript.Instance?.PlayFinalSound(isWin);
        reward = RewardFor(kills, weaponUses, weaponBroken, Dice.Range(LeastBonus, BonusLimit));
        Services.Require<WalletService>().AddCoins((uint)reward);
        rewardText.Text = reward.ToString();
        Game.Instance.SaveCustomsData();
        Game.Instance.SaveShopData();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;

        // The patrons who come armed take their weapons as the bar opens, before there is a panel to count them.
        Instance = this;
        weaponUses += Stage.FindAll<Enemy>().Count(patron => patron.weapon is not null);
    }

    protected override void OnStart() => startTime = Clock.Time;
}
