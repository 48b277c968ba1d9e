namespace Quarlton.UI;

/// <summary>Shows the player's nickname; all of them refresh together.</summary>
public sealed class PlayerNameView : Component
{
    public const string defaultNicknamePreview = "Enter Name";

    public required Label text;

    /// <summary>Stands in for <see cref="defaultNicknamePreview"/> in the selected language.</summary>
    public Phrase? noNickname;

    private static event Action? onNameUpdated;

    public static void UpdateAllViews() => onNameUpdated?.Invoke();

    protected override void OnCreate() => onNameUpdated += UpdateView;

    protected override void OnStart() => UpdateView();

    protected override void OnDestroy() => onNameUpdated -= UpdateView;

    private void UpdateView()
    {
        PlayerData player = Game.Instance.PlayerData;
        text.Phrase = player.IsNicknameEmpty ? noNickname ?? Phrase.Same(defaultNicknamePreview) : Phrase.Same(player.Nickname);
    }
}
