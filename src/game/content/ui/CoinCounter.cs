/*
 * Builds a pill with a fixed coin, an amount and a second, hidden coin for AnimatedCoinsView to
 * move.
 */
namespace Quarlton.Content;

/// <summary>The counter that coins drop into.</summary>
public static class CoinCounter
{
    /// <summary>Place it through the widget on the view's object.</summary>
    public static AnimatedCoinsView Build(Widget parent)
    {
        Picture pill = parent.Picture(Plates.Chunky, Theme.Wood.Shade(0.7f)).Named("Coin counter").Sized(164, 50);
        Label amount = pill.Heading(size: 26, color: Theme.Gold).Fill(54, 0, 16, 5);
        pill.Icon(Icons.Coin, 56).At(Anchor.Left, -6);
        // The fixed coin starts at -6 and is 56 wide, so its centre is at 22, where the moving
        // coin lands after starting 90 higher.
        return pill.Add(new AnimatedCoinsView
        {
            coinsText = amount,
            coinsAddSound = GameSounds.Coin,
            coinToAnimate = pill.Icon(Icons.Coin, 56).At(Anchor.Left).Set(coin => coin.Pivot = Anchor.Centre).Hidden(),
            coinsHolderToScale = amount,
            startPos = new Vector2(22, -90),
            endPos = new Vector2(22, 0),
        });
    }
}
