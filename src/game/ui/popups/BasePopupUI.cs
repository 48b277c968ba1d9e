namespace UIPopups;

/// <summary>Something that is shown or hidden with an eased animation. Its state changes when the animation ends.</summary>
public abstract class BasePopupUI : Component
{
    public bool initialHided = true;
    public bool disableOnHide = true;
    public Ease easeType = Ease.InOutQuad;
    public float animationTime = 0.15f;
    public bool useScaledTime = true;

    /// <summary>For scene builders; they run after the events of the same name.</summary>
    public Action? onShowed, onHided;

    private Routine? showRoutine;

    public event Action? OnShowed, OnHided;

    public bool IsShowing { get; private set; }

    public virtual void Show(bool show)
    {
        if (IsDestroyed || IsShowing == show)
            return;

        try
        {
            Object.Active = true;
            StopAnimation();
            showRoutine = StartRoutine(ShowAnimation(show));
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
        }
    }

    public abstract void ShowInstant(bool show);

    protected override void OnCreate() => ShowInstant(!initialHided);

    protected abstract IEnumerator<Wait> ShowAnimation(bool show);

    protected void StopAnimation() => showRoutine?.Stop();

    protected void ChangeStateTo(bool newState)
    {
        try
        {
            IsShowing = newState;
            (newState ? OnShowed : OnHided)?.Invoke();
            (newState ? onShowed : onHided)?.Invoke();
            if (!newState && disableOnHide)
                Object.Active = false;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
        }
    }

    /// <summary>The animation that every variant shares: one value from start to end, then the change of state.</summary>
    protected IEnumerator<Wait> Animate(Vector2 start, Vector2 end, Action<Vector2> apply, bool show)
    {
        foreach (Wait frame in Eased.Over(animationTime, easeType, progress => apply(Vector2.Lerp(start, end, progress)), !useScaledTime))
            yield return frame;
        ChangeStateTo(show);
    }
}
