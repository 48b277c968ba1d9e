/*
 * Brings the menu up and holds what its screens share: the coin display, the nickname preview and
 * the avatar. OnCreate publishes the instance in current, then OnStart runs the setup steps, with
 * the riskier ones wrapped in Guarded so that an exception in one does not stop the next. Popups
 * that may be due at the same time are asked for through Turns.
 */
namespace Quarlton.UI;

/// <summary>The menu scene's controller, which every menu screen reaches through <see cref="current"/>.</summary>
public sealed partial class MenuView : Component
{
    public Label textNicknamePreview = null!;
    public Phrase defaultNicknamePreview = null!;
    public Picture PlayerAva = null!;
    public AnimatedCoinsView animatedCoinsView = null!;
    public SoundClip succesSound = null!;
    public RateUsPanel? RateusPanel;

    /// <summary>
    /// Static, so it outlasts this menu, and coming back from a round does not ask for the version
    /// again.
    /// </summary>
    private static bool hasCheckedVersion;

    /// <summary>
    /// OrNull turns a destroyed menu into null, which lets callers rely on the ?. operator.
    /// </summary>
    public static MenuView? current { get => field.OrNull(); private set; }

    private static PlayerData PlayerData => Game.Instance.PlayerData;
    private static WalletService Wallet => Services.Require<WalletService>();

    public void PlaySuccesSound() => Services.Require<AudioService>().Play(succesSound);

    public void SetPlayerCoins() => animatedCoinsView.SetInitCoins(Wallet.CoinsCount);

    public void PlayCoinsAnimation(int amount) => animatedCoinsView.PlayCoinsFallAnimation(amount);

    /// <summary>Saves the balance and refreshes every text that shows it.</summary>
    public void Reload() => Wallet.AddCoins(0);

    /// <summary>A player who looks for a room before any fight counts as a returning one from then on.</summary>
    public void CheckRequest()
    {
        if (PlayerData.PlayEnteredTimes > 0)
            return;

        // The count goes from 0 to 2, so later calls stop at the check above, and AskForRating
        // shows its panel from the next menu start on.
        PlayerData.PlayEnteredTimes += 2;
        AdsManager.ShowAppOpenAd();
        Game.Instance.SavePlayerData();
    }

    /// <summary>The records were replaced, as by logging in. What is being tried on in a shop stays on.</summary>
    public void ShowSavedLooks()
    {
        SetAvatar();
        if (!skinsPage.IsOpen && !quarltonPage.IsOpen)
            quarltonPage.ShowSaved();
    }

    public void SetAvatar()
    {
        // If no body has the saved id, the picture stays as it was.
        if (Database.Bodies.Get(Game.Instance.CustomsData.BodyTextureId) is { } body)
            PlayerAva.Texture = body.Preview;
        else
            Log.Warning("Failed to convert texture to Texture2D or texture is null.");
    }

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        Guarded("Init error: ", SetUp);
        // Comes after SetUp, which shows the connection state of this moment; from here on the
        // launcher's events keep it current.
        ListenToLauncher();
        Guarded("Nickname error: ", ShowNickname);
        Guarded("Avatar error: ", SetAvatar);
        Guarded("RateUs error: ", AskForRating);
        if (Services.Require<OfflineRewardsService>().CanReward)
            Turns.Ask(TurnOrder.OfflineReward, popupOfflineReward);
        CheckVersionOnce();
        popupPlayingElsewhere.TellIfUntold();
    }

    private static void Guarded(string prefix, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            // The Russian suffix tells whoever reads the log that this is not a crash.
            Log.Warning(prefix + exception + "ЭТО НЕ КРАШ!!!!");
        }
    }

    private void SetUp()
    {
        // The load silenced the mixer.
        Services.Require<AudioService>().ApplySavedVolumes(PlayerData);
        // Ends by going to the main page, so the coin display is also filled from here.
        SetUpPages();
        SetConnectionStatus(Multiplayer.Client.IsConnected);
    }

    private void AskForRating()
    {
        if (PlayerData.PlayEnteredTimes > 0)
            RateusPanel?.ShowPanel();
    }

    private void ShowNickname()
    {
        if (Game.Instance?.PlayerData is not { } player)
        {
            Log.Warning("Game.Instance or PlayerData is null");
            return;
        }

        // The condition is tested again when the popup's turn comes, so a name given meanwhile
        // keeps it closed.
        if (player.IsNicknameEmpty)
            Turns.Ask(TurnOrder.Nickname, popupSetNickname, () => player.IsNicknameEmpty);
        textNicknamePreview.Phrase = player.IsNicknameEmpty ? defaultNicknamePreview : Phrase.Same(player.Nickname);
    }
}
