namespace Quarlton.UI;

/// <summary>A text that follows the wallet's balance.</summary>
public sealed class CoinsFieldView : Component
{
    /// <summary>When unset, the label on this object.</summary>
    public Label? text;

    private WalletService wallet = null!;

    public void UpdateView() => (text ??= Object.Get<Label>()).Text = wallet.CoinsCount.ToString();

    protected override void OnCreate() => wallet = Services.Require<WalletService>();

    protected override void OnEnable()
    {
        UpdateView();
        wallet.OnCoinsChanged += UpdateView;
    }

    protected override void OnDisable() => wallet.OnCoinsChanged -= UpdateView;
}
