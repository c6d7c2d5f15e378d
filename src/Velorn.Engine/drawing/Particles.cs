namespace Velorn.Engine.Drawing;

/// <summary>A value that each particle draws by chance between two ends.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) ends) => new(ends.From, ends.To);

    public float Draw() => From == To ? From : Dice.Range(From, To);
}

/// <summary>Confetti, dust, sparks and bubbles. Lengths are in the node's units, times in seconds, angles in degrees.</summary>
public sealed class Particles : Drawable
{
    readonly List<Particle> alive = [];
    Art[] arts = [];
    float age;
    float owed;
    bool isPaused;

    /// <summary>Each particle takes one of these, and one of <see cref="Colours"/>.</summary>
    public string[] Pictures { set => arts = [.. value.Select(Art.Named).OfType<Art>()]; }

    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>How many appear at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; set; }

    /// <summary>The length of one pass.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>The size of the rectangle that they start in.</summary>
    public Vector2 Area { get; set; }

    public Spread Life { get; set; } = 1;
    public Spread Speed { get; set; }
    public Spread Direction { get; set; } = (0, 360);
    public Spread Width { get; set; } = 16;
    public Spread Spin { get; set; }

    /// <summary>The factor on the width at the end of a particle's life.</summary>
    public float Growth { get; set; } = 1;

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were born when the node moves on, and so make a trail.</summary>
    public bool LeaveBehind { get; set; }

    public bool Additive { get; set; }
    public bool IsPlaying { get; private set; }
    public int Count => alive.Count;

    public void Play(bool withChildren = true) => ForEach(withChildren, system =>
    {
        if (!system.IsPlaying && !system.isPaused)
            system.BeginPass();
        (system.IsPlaying, system.isPaused) = (true, false);
    });

    /// <summary>No more appear; those that are there live out their time.</summary>
    public void Halt(bool withChildren = true) => ForEach(withChildren, system => system.IsPlaying = system.isPaused = false);

    public void Pause(bool withChildren = true) =>
        ForEach(withChildren, system => (system.IsPlaying, system.isPaused) = (false, true));

    public void Emit(int count)
    {
        for (var i = 0; i < count && arts.Length > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
            var spin = Spin.Draw();
            alive.Add(new Particle
            {
                Origin = Node.WorldPosition,
                Position = Area * new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f)),
                Velocity = new Vector2(cos, sin) * Speed.Draw(),
                Life = Life.Draw(),
                Width = Width.Draw(),
                Spin = spin,
                Angle = spin == 0 ? 0 : Dice.Range(0f, 360f),
                Art = Dice.Pick(arts),
                Colour = Dice.Pick(Colours),
            });
        }
    }

    public override void Draw(Canvas canvas)
    {
        canvas.Additive = Additive;
        foreach (var particle in alive)
        {
            var space = Node.WorldMatrix;
            if (LeaveBehind)
                space.Translation = particle.Origin;
            var turn = Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle));
            canvas.Place(turn with { Translation = particle.Position.WithZ() } * space);
            var t = particle.Age / particle.Life;
            var size = particle.Art.Size / particle.Art.Size.X * particle.Width * float.Lerp(1, Growth, t);
            var opacity = Math.Min(1, Math.Min(particle.Age / 0.05f, (1 - t) / 0.35f));
            canvas.Picture(particle.Art, Rect.Around(Vector2.Zero, size),
                particle.Colour * Colour * Colour.White.WithAlpha(opacity));
        }
    }

    protected internal override void OnFirstFrame() => StartIfWanted();

    // The first start waits for the first frame, by which time the node has been put in its place.
    protected internal override void OnEnable()
    {
        if (HadFirstFrame)
            StartIfWanted();
    }

    protected internal override void OnDisable()
    {
        IsPlaying = isPaused = false;
        alive.Clear();
    }

    protected internal override void OnAnimate()
    {
        if (isPaused)
            return;
        var delta = Time.Delta;
        if (IsPlaying)
            Release(delta);
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void StartIfWanted()
    {
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    void BeginPass()
    {
        age = 0;
        Emit(Burst);
    }

    void Release(float delta)
    {
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        age += delta;
        if (age < Duration)
            return;
        IsPlaying = Loop;
        if (Loop)
            BeginPass();
    }

    void ForEach(bool withChildren, Action<Particles> action)
    {
        foreach (var system in withChildren ? Node.AllBelow<Particles>() : [this])
            action(system);
    }

    struct Particle
    {
        public Vector3 Origin;
        public Vector2 Position, Velocity;
        public float Age, Life, Width, Angle, Spin;
        public Art Art;
        public Colour Colour;
    }
}
