using System.Runtime.InteropServices;

namespace Quarlton.Engine.Graphics;

/// <summary>
/// Throws round drops, sparks or puffs along its object's +Z. They are only for show: they move when they are drawn, and use
/// none of the game's random numbers.
/// </summary>
public sealed class ParticleEmitter : Visual
{
    private const int MostParticles = 400;
    private const float LongestStep = 0.1f, FadingShare = 0.3f;

    private readonly List<Particle> particles = [];
    private Random? random;
    private float startedAt, advancedTo, owed;
    private bool started;

    /// <summary>Particles thrown at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>For how many seconds it emits, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Switched off, it throws nothing new and lets the rest fly on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Spurts a second; 0 is a steady stream.</summary>
    public float Pulse { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 2);

    /// <summary>A particle's diameter at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (0.04f, 0.08f);

    /// <summary>The factor of its size at the end of its life.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The widest angle from +Z in degrees; 180 is all round.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Particles are born anywhere within this distance.</summary>
    public float Radius { get; set; }

    /// <summary>Downward acceleration; negative for smoke and flames.</summary>
    public float Gravity { get; set; } = 9.8f;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws a particle out over the way that it flies in this many seconds.</summary>
    public float Stretch { get; set; }

    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }
    public bool Additive { get; set; }

    /// <summary>A puff with a blurred edge instead of a drop.</summary>
    public bool Soft { get; set; }

    public bool IsPlaying => started && (Loops || Clock.Time - startedAt < Duration + Lifetime.Max);

    public void Play() => (started, startedAt, advancedTo, owed) = (true, Clock.Time, Clock.Time, Burst);

    protected override void OnEnable()
    {
        base.OnEnable();
        particles.Clear();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    internal override void AddTo(View view)
    {
        if (!IsPlaying)
        {
            return;
        }

        Advance();
        foreach (Particle particle in particles)
        {
            float age = particle.Age / particle.Lifetime, radius = particle.Size * float.Lerp(1, Growth, age) / 2;
            Color color = Color.Blend(Color, EndColor ?? Color, age).Shade(particle.Brightness);
            Vector2 streak = new Vector2(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up)) * Stretch;
            Vector2 along = streak == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(streak);
            View.AddDisc(
                view.Sprites,
                particle.Position,
                (view.Right * along.X + view.Up * along.Y) * (radius + streak.Length() / 2),
                (view.Up * along.X - view.Right * along.Y) * radius,
                color.WithAlpha(color.A * Maths.Clamp01((1 - age) / FadingShare)),
                Additive,
                hardness: Soft ? 1 : 5);
        }
    }

    private void Advance()
    {
        float step = MathF.Min(Clock.Time - advancedTo, LongestStep), elapsed = Clock.Time - startedAt;
        advancedTo = Clock.Time;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * step) - Vector3.UnitY * (Gravity * step);
            particle.Position += particle.Velocity * step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        float pressure = Pulse > 0 ? 0.65f + 0.35f * MathF.Cos(elapsed * Pulse * MathF.Tau) : 1;
        owed += Loops || elapsed <= Duration ? Rate * step : 0;
        for (; owed >= 1; owed--)
        {
            if (Emitting && particles.Count < MostParticles)
            {
                particles.Add(Born(pressure));
            }
        }
    }

    private Particle Born(float pressure) => new()
    {
        Position = Transform.Position + InCone(180) * Between((0, Radius)),
        Velocity = Transform.DirectionToWorld(InCone(Spread)) * (Between(Speed) * pressure),
        Lifetime = Between(Lifetime),
        Size = Between(Size),
        Brightness = Between((0.75f, 1.05f)),
    };

    private Vector3 InCone(float degrees)
    {
        float z = Between((MathF.Cos(float.DegreesToRadians(degrees)), 1));
        (float sin, float cos) = MathF.SinCos(Between((0, MathF.Tau)));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    private float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, (random ??= new Random(Object.Id)).NextSingle());

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Lifetime, Size, Brightness;
    }
}
