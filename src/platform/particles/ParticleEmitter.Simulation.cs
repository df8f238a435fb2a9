namespace Vexmarch.Platform;

public sealed partial class ParticleEmitter
{
    const float FlutterFrequency = 3;

    /// <summary>
    /// Room that emitters gave back when their last particle died, by its size. It serves whichever emitter of that size plays
    /// next, so that a new effect in a fight finds the room of one that has ended instead of making its own, and an emitter
    /// that is not playing holds none.
    /// </summary>
    static readonly Dictionary<int, Stack<Particle[]>> spareRoom = [];

    /// <summary>By size, the room made, spare or in use, and the emitters that the pools hold and that play in that much.</summary>
    static readonly Dictionary<int, (int Made, int Held)> roomTaken = [];

    Particle[] particles = [];
    ParticleEmitter? leader;
    float clock;
    float owed;
    bool burstPending;
    Vector3? lastPosition;

    bool Flowing => Emitting && Rate > 0;

    /// <summary>Writes the living particles, as many as fit, and gives their number.</summary>
    public int Sprites(Span<ParticleSprite> sprites)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var normal = Facing == ParticleFacing.Ground ? Vector3.UnitY : Vector3.Transform(Vector3.UnitZ, rotation);
        var count = Math.Min(Count, sprites.Length);
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            var age = particle.Age / particle.Lifetime;
            var growth = EndScale > 1 ? 1 - (1 - age) * (1 - age) * (1 - age) : age * age;
            var colour = ColourOverLife.At(age);
            var velocity = LocalSpace ? Vector3.Transform(particle.Velocity, rotation) : particle.Velocity;
            sprites[i] = new ParticleSprite(
                LocalSpace ? position + Vector3.Transform(particle.Position, rotation) : particle.Position,
                Facing == ParticleFacing.Camera ? velocity * Stretch : normal,
                particle.Size * (1 + (EndScale - 1) * growth),
                particle.Roll + particle.Spin * particle.Age,
                new Colour(
                    colour.R * Tint.R * particle.Shade,
                    colour.G * Tint.G * particle.Shade,
                    colour.B * Tint.B * particle.Shade,
                    colour.A * Tint.A));
        }
        return count;
    }

    /// <summary>Moves the particles of emitters that have been switched off.</summary>
    internal static void StepLingering()
    {
        for (var i = live.Count - 1; i >= 0; i--)
        {
            if (!live[i].IsRunning) live[i].Move(Time.Delta);
        }
    }

    // Late, so that particles leave a muzzle from where this frame's animation put it.
    protected override void OnLateFrame()
    {
        var delta = Time.Delta;
        if (delta <= 0) return;
        if (Count > 0) Move(delta);
        if (IsPlaying) Emit(delta);
    }

    void Restart()
    {
        IsPlaying = true;
        burstPending = Burst > 0;
        clock = -Delay;
        owed = 0;
        lastPosition = null;
    }

    void Move(float delta)
    {
        var fall = new Vector3(0, -Gravity * delta, 0);
        if (LocalSpace && Gravity != 0) fall = Vector3.Transform(fall, Quaternion.Conjugate(Transform.Rotation));
        var kept = MathF.Exp(-Drag * delta);
        var survivors = 0;
        for (var i = 0; i < Count; i++)
        {
            var particle = particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * delta;
            if (Flutter > 0)
            {
                var (sin, cos) = MathF.SinCos(particle.Age * FlutterFrequency + particle.Phase);
                particle.Position += new Vector3(sin, 0, cos) * (Flutter * delta);
            }

            // Survivors keep their order, or overlapping smoke would flicker.
            particles[survivors++] = particle;
        }
        SetCount(survivors);
    }

    void Emit(float delta)
    {
        clock += delta;
        if (clock < 0) return;

        var position = Transform.Position;
        if (burstPending && Emitting) Spawn(Burst, position, position, 0);
        burstPending = false;

        if (Flowing && (!leader.Exists() || leader.Flowing))
        {
            owed += Rate * delta;
            var due = (int)owed;
            owed -= due;
            Spawn(due, lastPosition ?? position, position, delta);
        }
        lastPosition = position;
        if (!Looping && clock >= Duration) IsPlaying = false;
    }

    /// <summary>
    /// Spreads births over the frame and the emitter's path, so that a fast rocket leaves a trail and not a row of clumps.
    /// </summary>
    void Spawn(int wanted, Vector3 from, Vector3 to, float seconds)
    {
        var count = Math.Min(wanted, MaxParticles - Count);
        if (count <= 0) return;
        if (particles.Length < Count + count) Grow(Count + count);

        var rotation = Transform.Rotation;
        var scale = MathF.Abs(Transform.Scale.X);
        for (var i = 0; i < count; i++)
        {
            var (offset, direction) = Birthplace();
            offset *= scale;
            var velocity = direction * (ParticleRandom.In(StartSpeed) * scale);
            var head = 1 - (i + 1f) / count;
            if (!LocalSpace)
            {
                offset = Vector3.Lerp(to, from, head) + Vector3.Transform(offset, rotation);
                velocity = Vector3.Transform(velocity, rotation);
            }
            particles[Count + i] = new Particle
            {
                Position = offset + velocity * (head * seconds),
                Velocity = velocity,
                Lifetime = MathF.Max(ParticleRandom.In(Lifetime), float.Epsilon),
                Size = ParticleRandom.In(StartSize) * scale,
                Roll = RandomRoll ? ParticleRandom.Fraction() * 360 : 0,
                Spin = ParticleRandom.Signed() * Spin,
                Shade = 1 - ParticleRandom.Fraction() * ShadeVariation,
                Phase = ParticleRandom.Fraction() * MathF.Tau,
            };
        }
        SetCount(Count + count);
    }

    /// <summary>The room for the steady state, which an emitter takes when it first plays.</summary>
    int SteadyRoom =>
        Math.Min(MaxParticles, Burst + (int)MathF.Ceiling(Rate * (Looping ? Lifetime.Max : MathF.Min(Lifetime.Max, Duration))) + 2);

    /// <summary>
    /// Counts the emitters that the pools hold and makes room ahead, so that there is as much as they would all take at once. A
    /// fight then plays its effects in room made as its pools grew, and room made once serves what the pools build again.
    /// </summary>
    internal override void Pooled(int change)
    {
        var size = SteadyRoom;
        var (made, held) = roomTaken.GetValueOrDefault(size);
        held += change;
        if (made < held) Spares(size, ++made).Push(new Particle[size]);
        roomTaken[size] = (made, held);
        if (change < 0) return;

        // Sized now, so that finding the layers when the emitter first plays makes nothing.
        CollectInChildren(layers, includeInactive: true);
        layers.Clear();
    }

    /// <summary>Makes room for the steady state at once, so that a running effect allocates nothing.</summary>
    void Grow(int needed)
    {
        var size = Math.Min(MaxParticles, Math.Max(Math.Max(needed, SteadyRoom), particles.Length * 2));
        if (!Spares(size).TryPop(out var room))
        {
            room = new Particle[size];
            var (made, held) = roomTaken.GetValueOrDefault(size);
            roomTaken[size] = (made + 1, held);
            Spares(size, made + 1);
        }
        Array.Copy(particles, room, Count);
        GiveRoomBack();
        particles = room;
    }

    static Stack<Particle[]> Spares(int size)
    {
        if (!spareRoom.TryGetValue(size, out var spares)) spareRoom[size] = spares = [];
        return spares;
    }

    /// <summary>The spare room of a size, with space for all of it that has been made, so that giving it back makes nothing.</summary>
    static Stack<Particle[]> Spares(int size, int made)
    {
        var spares = Spares(size);
        spares.EnsureCapacity(made);
        return spares;
    }

    /// <summary>Only the living particles are ever read, so the room goes back as it is.</summary>
    void GiveRoomBack()
    {
        if (particles.Length == 0) return;

        Spares(particles.Length).Push(particles);
        particles = [];
    }

    /// <summary>Lets go of the spare room, which the next scene's effects may not fit.</summary>
    internal static void Forget()
    {
        spareRoom.Clear();
        roomTaken.Clear();
    }

    (Vector3 Offset, Vector3 Direction) Birthplace()
    {
        switch (Shape)
        {
            case ParticleShape.Sphere or ParticleShape.Dome:
                var outward = ParticleRandom.InCone(180);
                if (Shape == ParticleShape.Dome && (Transform.Rotation * outward).Y < 0) outward = -outward;
                return (outward * (Radius * MathF.Cbrt(ParticleRandom.Fraction())), outward);
            case ParticleShape.Circle:
                var rim = ParticleRandom.OnCircle();
                var flat = new Vector3(rim.X, 0, rim.Y);
                var (climb, spread) = MathF.SinCos(float.DegreesToRadians(Angle));
                return (flat * Radius, flat * spread + Vector3.UnitY * climb);
            case ParticleShape.Box:
                var corner = new Vector3(ParticleRandom.Signed(), ParticleRandom.Signed(), ParticleRandom.Signed());
                return (corner * BoxSize / 2, ParticleRandom.InCone(Angle));
            default:
                var disc = ParticleRandom.OnCircle() * (Radius * MathF.Sqrt(ParticleRandom.Fraction()));
                return (new Vector3(disc, 0), ParticleRandom.InCone(Angle));
        }
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Roll;
        public float Spin;
        public float Shade;
        public float Phase;
    }
}
