namespace Quarlton.Audio;

/// <summary>
/// A sound that reaches other rooms only through their openings: it is heard as far off as that way is long, and rings the longer
/// for it. Without a listener or a room it is heard where it is.
/// </summary>
public sealed class SoundOcclusionSource : QevSoundSource, IDebugDrawn
{
    private const float OutOfHearing = 100000;
    private const float ShortestRecheck = 0.2f, RecheckSpread = 0.1f;

    /// <summary>A way that runs dead straight may come out this much shorter than the straight line through rounding alone.</summary>
    private const float Rounding = 0.001f;

    /// <summary>A static source never looks for a new room.</summary>
    public bool isStatic = true;
    public float reverbDecayMin = 0.1f;
    public float reverbDecayMax = 2.5f;
    public float reverbDecayMaxDistanceInv = 0.04f;

    private SoundOcclusionListener? soundOcclusionListener;
    private Vector3 actualPosition;

    public SoundOcclusionZone? containingZone { get => field.OrNull(); private set; }

    /// <summary>How much longer the way through the openings is than the straight line, in metres.</summary>
    public float additionalDistance { get; private set; }

    /// <summary>Where the sound really is; the object itself stands where the sound is heard.</summary>
    public Vector3 ActualPosition => Transform.Parent?.PointToWorld(actualPosition) ?? actualPosition;

    private ReverbFilter reverbFilter => field ??= Object.Find<ReverbFilter>() ?? Object.Add(new ReverbFilter { Enabled = false });

    public void NotStatic()
    {
        actualPosition = Transform.LocalPosition;
        isStatic = false;
    }

    public void FindContainingZone() => containingZone = soundOcclusionListener.OrNull()?.GetContainingZone(ActualPosition);

    public void UpdateVolume()
    {
        bool strayed = containingZone is null || !containingZone.ZoneBounds.Contains(ActualPosition);
        if (!isStatic && strayed)
            FindContainingZone();
        SetAdditionalDistance(ExtraWay());
    }

    public void SetAdditionalDistance(float distance)
    {
        additionalDistance = distance;
        reverbFilter.Enabled = distance > 0;
        reverbFilter.DecayTime = Maths.Blend(reverbDecayMin, reverbDecayMax, distance * reverbDecayMaxDistanceInv);
    }

    public void DrawDebug(DebugDrawing drawing)
    {
        drawing.Sphere(ActualPosition, 0.3f, Color.White);
        drawing.Sphere(Transform.Position, 0.3f, Color.White);
        drawing.Line(ActualPosition, Transform.Position, new Color(1, 1, 0));
    }

    protected override void OnEnable()
    {
        Source.Positional = true;
        actualPosition = Transform.LocalPosition;
        soundOcclusionListener = SoundOcclusionListener.Instance;
        SoundOcclusionListener.AddOcclusionSound(this);

        // Early in a scene's loading no room has registered yet; the source looks again when it starts.
        if (soundOcclusionListener?.CurrentSoundOcclusionZone is not null)
            FindContainingZone();
    }

    protected override void OnStart() => StartRoutine(Recheck());

    protected override void OnLateUpdate()
    {
        if (soundOcclusionListener.Exists())
            Transform.Position = ActualPosition + (ActualPosition - soundOcclusionListener.Transform.Position).Unit() * additionalDistance;
    }

    protected override void OnDisable()
    {
        soundOcclusionListener?.soundOcclusionSources.Remove(this);

        // Or the heard position would be taken for the real one when it is next enabled.
        Transform.LocalPosition = actualPosition;
    }

    private IEnumerator<Wait> Recheck()
    {
        if (soundOcclusionListener?.CurrentSoundOcclusionZone is null)
        {
            yield return Wait.Frame;
            FindContainingZone();
        }

        UpdateVolume();

        // A period of its own spreads the work of many sources over the frames.
        float period = ShortestRecheck + Dice.Range(0, RecheckSpread);
        yield return Wait.Seconds(period);
        while (Enabled)
        {
            yield return Wait.Seconds(period);
            yield return Wait.EndOfFrame;
            UpdateVolume();
        }
    }

    private float ExtraWay()
    {
        SoundOcclusionZone? heardIn = soundOcclusionListener.OrNull()?.CurrentSoundOcclusionZone;
        if (containingZone is null || heardIn is null || heardIn == containingZone)
            return 0;

        Vector3 ears = soundOcclusionListener!.Transform.Position;
        float best = OutOfHearing;
        foreach (SoundOcclusionZoneConnection way in containingZone.connectedZones)
        {
            if (way.connectedZone != heardIn)
                continue;

            float toStart = Vector3.Distance(way.startPortal.CenterPosition, ActualPosition);
            best = MathF.Min(best, toStart + way.distance + Vector3.Distance(way.endPortal.CenterPosition, ears));
        }

        float extra = best - Vector3.Distance(ears, ActualPosition);
        if (extra < -Rounding)
            Log.Warning("Sound Occlusion distance is less than straight distance");
        return extra;
    }
}
