namespace Quarlton.UI;

/// <summary>The order in which the popups waiting to open by themselves come, whatever the order they asked in.</summary>
public enum TurnOrder { Consent, Advert, Elsewhere, Nickname, OfflineReward, Rating, Update, Social }

/// <summary>
/// One place in the line of what opens by itself. It can be taken before there is anything to show, as while a server is asked,
/// so that what is ready sooner does not go ahead of it.
/// </summary>
public sealed class PopupTurn
{
    private enum Stage { Reserved, Ready, Late, Up, Over }

    private Stage stage;
    private Func<bool>? open, isUp;

    internal PopupTurn(TurnOrder order, Component? owner, long number) => (Order, Owner, Number) = (order, owner, number);

    public TurnOrder Order { get; }

    /// <summary>Still to come: it has not opened, nor been given up.</summary>
    public bool IsWaiting => stage is Stage.Reserved or Stage.Ready or Stage.Late;

    public bool IsUp => stage == Stage.Up;

    /// <summary>What it shows lives in a scene: the place goes with it.</summary>
    internal Component? Owner { get; }

    internal long Number { get; }

    internal bool IsReady => stage == Stage.Ready;

    internal bool IsGone => stage == Stage.Over || Owner is { IsDestroyed: true };

    /// <summary>When it began to hold up those behind it without being ready.</summary>
    internal float? HoldingSince { get; set; }

    /// <summary>
    /// Says what the place shows: <paramref name="open"/> runs when its turn comes and answers false when nothing needs showing
    /// any more; the turn lasts while <paramref name="isUp"/> holds.
    /// </summary>
    public PopupTurn Ready(Func<bool> open, Func<bool> isUp)
    {
        if (!IsWaiting)
            return this;

        (this.open, this.isUp) = (open, isUp);
        if (stage == Stage.Late)
            Turns.Line.Add(this);
        stage = Stage.Ready;
        return this;
    }

    /// <summary>Shows a popup, whose turn lasts until it hides. <paramref name="opening"/> runs first and may decline.</summary>
    public PopupTurn Ready(BasePopupUI popup, Func<bool>? opening = null)
    {
        bool hidden = false;
        return Ready(open: Open, isUp: () => !hidden && popup.Object.Active);

        bool Open()
        {
            if (opening?.Invoke() == false)
                return false;

            popup.OnHided += Hidden;
            popup.Show(true);
            return true;
        }

        void Hidden()
        {
            hidden = true;
            popup.OnHided -= Hidden;
        }
    }

    /// <summary>Gives the place up, or ends the turn of what is up, so that the next one may come.</summary>
    public void End() => stage = Stage.Over;

    /// <summary>It held up the line for too long. It goes back into the line when it is ready.</summary>
    internal void FallBehind() => stage = Stage.Late;

    internal bool TryOpen()
    {
        stage = Stage.Up;
        if (!Asks(open!))
            stage = Stage.Over;
        return stage == Stage.Up;
    }

    internal bool StillUp() => stage == Stage.Up && !IsGone && Asks(isUp!);

    // What throws is over, so that the line goes on.
    private bool Asks(Func<bool> question)
    {
        try
        {
            return question();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner is { IsDestroyed: false } ? Owner : null);
            return false;
        }
    }
}
