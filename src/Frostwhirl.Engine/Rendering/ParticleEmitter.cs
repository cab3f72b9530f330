namespace Frostwhirl.Engine.Rendering;

/// <summary>Lets out particles, which then fly through the world whatever the emitter does.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : SceneVisual, IUpdatable
{
    // How many gaps between its drops each drop of a stream spans.
    private const float StreamOverlap = 5;

    // Room for this many bursts in the air at once.
    private const int OverlappingBursts = 3;

    private Particle[] _particles = [];
    private Dice _dice = null!;
    private float _due;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the place of the shape's own material.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether it is letting out a stream.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many particles are in the air.</summary>
    public int Count { get; private set; }

    /// <summary>Lets out the burst and starts the stream. It does nothing while the emitter is not running.</summary>
    public void Play()
    {
        if (!IsRunning || IsPlaying)
            return;

        IsPlaying = style.Rate > 0;
        for (var i = 0; i < style.Burst; i++)
            Emit(age: 0);
    }

    /// <summary>Ends the stream; the particles in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Update()
    {
        var delta = World.Delta;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            Fly(ref particle, delta);
            if (particle.Age >= particle.Life)
                particle = _particles[--Count];
        }

        // Each is aged by the part of the step since it was due, which spaces a stream evenly.
        for (_due += IsPlaying ? style.Rate * delta : 0; _due >= 1; _due--)
            Emit(age: (_due - 1) / style.Rate);
    }

    public override void AddTo(DrawList list)
    {
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var lived = particle.Age / particle.Life;
            var size = particle.Size * (style.SizeOverLife?.Evaluate(lived) ?? 1);
            var pose = Pose(particle, size, list.View);
            pose.Translation = particle.Position;
            list.Add(
                new(style.Shape.Mesh, 0, Material ?? style.Shape.Materials[0], pose)
                {
                    Tint = Color * particle.Color * (style.ColorOverLife?.Evaluate(lived) ?? Color.White),
                    Order = Order,
                }
            );
        }
    }

    protected override void OnCreate() => _dice = World.Get<Seeds>().Next();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, Count) = (false, 0);
    }

    private void Emit(float age)
    {
        if (_particles.Length == 0)
            _particles = new Particle[style.Burst * OverlappingBursts + (int)(style.Rate * style.Life.Most) + 2];
        if (Count == _particles.Length)
            return;

        // An even spread over the cap of a sphere.
        var rise = _dice.Range(MathF.Cos(style.Spread * Maths.DegreesToRadians), 1);
        var aside = _dice.InCircle().Normalized() * MathF.Sqrt(1 - rise * rise);
        var offset = new Vector3(_dice.Value(), _dice.Value(), _dice.Value()) - new Vector3(0.5f);
        ref var particle = ref _particles[Count++];
        particle = new Particle
        {
            Position = Transform.PointToWorld(offset * style.Area),
            Velocity = Transform.DirectionToWorld(new(aside.X, rise, aside.Y)) * Draw(style.Speed),
            Axis = _dice.Direction(),
            Angle = _dice.Range(0f, 360f),
            Spin = Draw(style.Spin),
            Size = Draw(style.Size),
            Life = Draw(style.Life),
            Color = _dice.Pick(style.Colors),
        };
        Fly(ref particle, age);
    }

    private float Draw((float Least, float Most) range) => _dice.Range(range.Least, range.Most);

    private void Fly(ref Particle particle, float seconds)
    {
        var before = particle.Velocity;
        particle.Velocity = (before - Vector3.Up * (style.Gravity * seconds)) * MathF.Exp(-style.Drag * seconds);
        particle.Position += (before + particle.Velocity) * (seconds / 2);
        particle.Angle += particle.Spin * seconds;
        particle.Age += seconds;
    }

    private Matrix4x4 Pose(in Particle particle, float size, in Viewpoint view)
    {
        var (rotation, length) = style.Facing switch
        {
            ParticleFacing.Camera => (view.Rotation * Rotations.Around(Vector3.Forward, particle.Angle), size),
            ParticleFacing.Flight => (
                Rotations.Looking(particle.Velocity),
                size + (style.Rate > 0 ? particle.Velocity.Length() / style.Rate * StreamOverlap : size)
            ),
            _ => (Rotations.Around(particle.Axis, particle.Angle), size),
        };
        return Matrix4x4.CreateScale(size, size, length) * Matrix4x4.CreateFromQuaternion(rotation);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Angle;
        public float Spin;
        public float Size;
        public float Age;
        public float Life;
        public Color Color;
    }

    /// <summary>Emitters roll dice of their own, so that adding or tuning an effect never changes how a game goes.</summary>
    private sealed class Seeds
    {
        private readonly Dice _dice = new(~World.Current.Options.Seed);

        public Dice Next() => new((long)_dice.NextBits());
    }
}
