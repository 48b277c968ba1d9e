namespace Quarlton.UI;

/// <summary>
/// The line of what opens by itself (the consent question, the greeting advert, the menu's notices), so that the player sees
/// one of them at a time: each waits until the one before it has closed, and none opens over an advert. What the player opens
/// is not in the line and is never held back.
/// </summary>
public static class Turns
{
    internal static TurnLine Line => Runtime.System<TurnLine>();

    /// <summary>Takes a place before there is anything to show; <see cref="PopupTurn.Ready(Func{bool}, Func{bool})"/> fills it.</summary>
    public static PopupTurn Reserve(TurnOrder order, Component? owner = null) => Line.Add(new PopupTurn(order, owner, Line.NextNumber()));

    public static PopupTurn Ask(TurnOrder order, Component? owner, Func<bool> open, Func<bool> isUp) => Reserve(order, owner).Ready(open, isUp);

    public static PopupTurn Ask(TurnOrder order, BasePopupUI popup, Func<bool>? opening = null) => Reserve(order, popup).Ready(popup, opening);

    /// <summary>Opens the next one when nothing is up, once the frame's updates have asked for theirs.</summary>
    internal sealed class TurnLine : EngineSystem
    {
        // How long a place with nothing to show yet may hold up those behind it, as while a server is slow to answer.
        private const float LongestHold = 5;

        // In the order in which they come.
        private readonly List<PopupTurn> waiting = [];
        private PopupTurn? up;
        private long numbers;

        internal long NextNumber() => numbers++;

        internal PopupTurn Add(PopupTurn turn)
        {
            int place = waiting.FindIndex(other => (other.Order, other.Number).CompareTo((turn.Order, turn.Number)) > 0);
            waiting.Insert(place < 0 ? waiting.Count : place, turn);
            return turn;
        }

        protected override void Animate()
        {
            if (up is not null)
            {
                if (up.StillUp())
                    return;

                up.End();
                up = null;
            }

            waiting.RemoveAll(static turn => turn.IsGone);
            if (waiting.Count == 0 || AdCard.current?.Showing is not null)
                return;

            for (int i = 0; i < waiting.Count;)
            {
                PopupTurn next = waiting[i];
                if (!next.IsReady && !HasHeldTooLong(next, i))
                    return;

                waiting.RemoveAt(i);
                if (!next.IsReady)
                    next.FallBehind();
                else if (next.TryOpen())
                {
                    up = next;
                    return;
                }
            }
        }

        // The wait is counted from when something ready stands behind it.
        private bool HasHeldTooLong(PopupTurn turn, int place)
        {
            bool readyBehind = false;
            for (int later = place + 1; later < waiting.Count && !readyBehind; later++)
                readyBehind = waiting[later].IsReady;
            if (!readyBehind)
                return false;

            turn.HoldingSince ??= Clock.RealTime;
            return Clock.RealTime - turn.HoldingSince > LongestHold;
        }
    }
}
