namespace Quarlton.Content;

/// <summary>The avatar's gait. Its clips move no bone: they call the avatar's sounds as its feet meet and leave the ground.</summary>
internal static class GaitMotions
{
    // Two steps to a stride; its length sets how often they fall at a walk and at a run.
    private const float StrideLength = 2.4f;

    /// <summary>Metres a second below which the avatar stands, however its stream wobbles.</summary>
    private const float SlowestStep = 0.5f;

    private static readonly Clip Stride = Clip.Loop(1, (0, Pose.Rest)).Cue(0, nameof(Gait.Step)).Cue(0.5f, nameof(Gait.Step));
    private static readonly Clip Standing = Clip.Loop(0.1f, (0, Pose.Rest)).Cue(0, nameof(PlayerSounds.StopRun));
    private static readonly Clip Jump = Clip.Once((0, Pose.Rest), (0.3f, Pose.Rest)).Cue(0, nameof(PlayerSounds.PlayJump));
    private static readonly Clip Landing = Clip.Once((0, Pose.Rest), (0.3f, Pose.Rest)).Cue(0, nameof(PlayerSounds.PlayLandOnGround));

    public static Motion[] Avatar { get; } =
    [
        Motion.Weighted(gait => Strides(gait) ? 1 : 0, Stride) with { Pace = gait => gait.Number(Gait.SpeedName) / StrideLength },
        Motion.Weighted(gait => Strides(gait) ? 0 : 1, Standing),
        Motion.On(Gait.JumpName, Jump),
        Motion.On(Gait.LandName, Landing),
    ];

    private static bool Strides(Animator gait) => gait.Flag(Gait.GroundedName) && gait.Number(Gait.SpeedName) >= SlowestStep;
}
