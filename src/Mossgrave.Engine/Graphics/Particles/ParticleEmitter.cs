/*
 * Keeps a list of flying sprites whose start, velocity and spin stay fixed while only their age
 * grows, so Draw works out each place afresh from the age. Play only arms the burst counters;
 * OnLateFrame then ages the particles, throws the bursts that are due, and stops once neither
 * bursts nor particles are left. Submit passes the emitter on only while it has particles and its
 * own position is near the view.
 */
namespace Mossgrave.Engine.Graphics;

/// <summary>Throws bursts of sprites. Once thrown, they fly through the world and no longer follow the emitter.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    /// <summary>How far outside the view an emitter's particles may still be seen.</summary>
    private const float Reach = 128;

    private readonly List<Particle> particles = new(style.Count);
    private int burstsLeft;
    private float untilBurst;

    /// <summary>Raised when the last particle of the last burst has gone.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>The first burst comes late in this frame, so the emitter may still be moved into place.</summary>
    public void Play() => (IsPlaying, burstsLeft, untilBurst) = (true, style.Bursts, 0);

    /// <summary>Removes every particle, without raising <see cref="Stopped"/>.</summary>
    public void Clear()
    {
        particles.Clear();
        IsPlaying = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        // Ageing comes before throwing, so new particles are first drawn at age 0, at their start.
        Age(Clock.Delta);
        // A long frame leaves untilBurst negative, and the next one catches up: with an interval
        // of 0.1 and frames of 0.25, the first throws one burst and leaves -0.15, the second
        // throws two.
        for (; burstsLeft > 0 && untilBurst <= 0; burstsLeft--, untilBurst += style.BurstInterval)
            for (var i = 0; i < style.Count; i++)
                particles.Add(Throw());
        untilBurst -= Clock.Delta;

        if (burstsLeft == 0 && particles.Count == 0)
        {
            // Cleared before the event, so that a handler may call Play again.
            IsPlaying = false;
            Stopped?.Invoke();
        }
    }

    protected override void Submit(WorldQueue queue)
    {
        if (particles.Count > 0 && queue.View.Grown(Reach).Contains(Owner.Position.XY()))
            base.Submit(queue);
    }

    protected override void Draw(DrawList list, int part)
    {
        foreach (var particle in particles)
        {
            var age = particle.Age;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age));
            placement.Translation = particle.Start + particle.Velocity * age - Vector2.UnitY * (style.Gravity * age * age / 2);

            // With a Fade of 0.3, a particle at 85% of its life has 0.15 left and draws at half
            // opacity.
            var lifeLeft = 1 - age / particle.Lifetime;
            var opacity = lifeLeft < style.Fade ? lifeLeft / style.Fade : 1;
            list.Draw(particle.Sprite, placement, style.Color.WithAlpha(style.Color.A * opacity), Material);
        }
    }

    private static float Within((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Age(float seconds)
    {
        // Survivors move down in place and in order; kept never passes i, so no unread particle is
        // overwritten.
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
            if (particles[i].Age + seconds < particles[i].Lifetime)
                particles[kept++] = particles[i] with { Age = particles[i].Age + seconds };
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private Particle Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(style.Direction)));
        var scatter = new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f)) * style.Area;
        return new Particle(
            style.Sprites[Dice.Range(0, style.Sprites.Count)],
            Owner.Position.XY() + scatter,
            new Vector2(cos, sin) * Within(style.Speed),
            Within(style.Spin),
            Within(style.Lifetime));
    }

    private readonly record struct Particle(
        Sprite Sprite, Vector2 Start, Vector2 Velocity, float Spin, float Lifetime, float Age = 0);
}
