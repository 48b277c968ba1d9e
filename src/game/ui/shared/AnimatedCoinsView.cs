/*
 * Shows a number of its own, which may lag behind the wallet while coins fall.
 * PlayCoinsFallAnimation repeats one coin's fall, Drop adds a share of the amount for each, and
 * Settle replaces the sum with the real balance. SetInitCoins should set the starting number
 * first, since the drops add to whatever is displayed.
 */
namespace Quarlton.UI;

/// <summary>A coin counter that coins drop into, raising the number step by step up to the wallet's balance.</summary>
public sealed class AnimatedCoinsView : Component
{
    private const float PulseScale = 1.3f;
    private const int WidestSpin = 90;

    public required Label coinsText;
    public required SoundClip coinsAddSound;
    public required Widget coinToAnimate, coinsHolderToScale;
    public Vector2 startPos, endPos;
    public float timeToFall = 0.2f, timeToScaleCoinsHolder = 0.07f;
    public Ease easeToFall = Ease.InQuad, easeToScaleCoinsHolder = Ease.OutQuad;
    public int fallLoopsCount = 6;

    private int currentDisplayedCoins;

    public void SetInitCoins(int coins)
    {
        currentDisplayedCoins = coins;
        coinsText.Text = coins.ToString();
    }

    public void PlayCoinsFallAnimation(int increaseAmount)
    {
        // Whole division loses the remainder: 100 over 6 loops gives steps of 16, or 96 in all,
        // and Settle makes up the rest. fallLoopsCount must not be zero.
        int step = increaseAmount / fallLoopsCount;
        coinToAnimate.StopTweens();
        (coinToAnimate.Position, coinToAnimate.Visible) = (startPos, true);
        coinToAnimate.MoveTo(endPos, timeToFall, easeToFall).InRealTime().Repeat(fallLoopsCount, () => Drop(step)).Then(Settle);
    }

    // Seen from the front, a coin that turns about an axis grows narrower across it.
    private static float Foreshortening() => MathF.Cos(float.DegreesToRadians(Dice.Range(-WidestSpin, WidestSpin)));

    private void Drop(int step)
    {
        Services.Require<AudioService>().Play(coinsAddSound);
        coinsHolderToScale.StopTweens();
        // Without this reset, a pulse cut short by the next coin would leave the holder enlarged
        // at the start of the new one.
        coinsHolderToScale.Scale = Vector2.One;
        coinsHolderToScale.ScaleTo(PulseScale, timeToScaleCoinsHolder, easeToScaleCoinsHolder)
            .Then(() => coinsHolderToScale.ScaleTo(1, timeToScaleCoinsHolder, easeToScaleCoinsHolder));
        SetInitCoins(currentDisplayedCoins + step);
        coinToAnimate.Scale = Vector2.One;
        // Width and height draw separate angles, so the coin narrows unevenly; a draw of 60
        // degrees halves that side.
        coinToAnimate.ScaleTo(new Vector2(Foreshortening(), Foreshortening()), timeToFall).InRealTime();
    }

    private void Settle()
    {
        SetInitCoins(Services.Require<WalletService>().CoinsCount);
        (coinToAnimate.Position, coinToAnimate.Visible) = (startPos, false);
    }
}
