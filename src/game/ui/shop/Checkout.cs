namespace Quarlton.UI;

/// <summary>The steps that the three shop pages share.</summary>
internal static class Checkout
{
    public static T MakeCell<T>(Template<T> template, SceneObject holder, Action<byte> choose) where T : SelectableButton
    {
        T cell = Services.Require<GameFactory>().SpawnUnder(template, holder);
        cell.SetAction(choose);
        return cell;
    }

    /// <summary>Spends the coins, or tells the player that there are too few.</summary>
    public static bool TryPay(uint price)
    {
        if (price == 0 || Services.Require<WalletService>().TrySpendCoins(price))
            return true;

        MenuView.current?.ShowNotEnoughCoins();
        return false;
    }

    public static void Finish(string message)
    {
        MenuView.current?.notificationView.Notify(message);
        MenuView.current?.PlaySuccesSound();
        MenuView.current?.GoMainPage();
    }
}
