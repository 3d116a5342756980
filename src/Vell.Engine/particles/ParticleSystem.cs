namespace Vell.Engine;

/// <summary>Plays layers of particles. Playing, stopping and stepping also reach the systems below it.</summary>
public sealed partial class ParticleSystem(params Emitter[] layers) : Renderer, ISlotted
{
    /// <summary>What a destroyed system holds, its own list being back in the pool. Nothing is ever added to it.</summary>
    static readonly List<Particle> NoParticles = [];

    readonly double[] _nextBirths = new double[layers.Length];
    List<Particle> _particles = [];
    ParticleSystem[]? _family;
    ParticleRandom _random;
    uint _seed;
    double _clock;
    double _startedAt;
    double _burstsDoneUpTo;
    bool _isEmitting;
    bool _hasPlayed;
    bool _isHandStepped;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Seconds for which it emits, or the length of a loop. Unless given, until its last burst has died.</summary>
    public float Duration { get; set; } =
        layers.Select(layer => (float)layer.Delay + layer.Life.Max).DefaultIfEmpty().Max();
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Multiplies the size of every particle.</summary>
    public float StartSize { get; set; } = 1;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>World angles in radians for rings and meshes; unless set, they turn with the object.</summary>
    public Vector3? StartRotation { get; set; }

    /// <summary>Replaces the size curve of every layer.</summary>
    public Curve? SizeCurve { get; set; }

    /// <summary>The longest life of the first layer's particles.</summary>
    public float StartLifetime => layers.Length > 0 ? layers[0].Life.Max : 0;
    public int ParticleCount => _particles.Count;

    /// <summary>Whether it or a system below it still emits or has particles alive.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var system in Family)
                if (system._isEmitting || system._particles.Count > 0)
                    return true;
            return false;
        }
    }

    public bool IsStopped => !IsPlaying;

    ParticleSystem[] Family => _family ??= [.. Owner.GetAllInChildren<ParticleSystem>(includeInactive: true)];

    /// <summary>Starts emitting, unless it already is, and lets the engine step it.</summary>
    public void Play()
    {
        foreach (var system in Family)
        {
            system._isHandStepped = false;
            if (system.Owner.IsActive)
                system.BeginEmitting();
        }
    }

    /// <summary>Stops emitting. Living particles play out unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Family)
        {
            system._isEmitting = false;
            if (clear)
                system._particles.Clear();
        }
    }

    /// <summary>Steps it by hand, from its start if asked. The engine then leaves it alone until <see cref="Play"/>.</summary>
    public void Simulate(float seconds, bool restart = false)
    {
        foreach (var system in Family)
        {
            if (system.IsDestroyed)
                continue;
            system._isHandStepped = true;
            if (restart)
                system.Rewind();
            if (restart || !system._hasPlayed)
                system.BeginEmitting();
            system.Advance(seconds);
        }
    }

    internal void Step()
    {
        if (!_isHandStepped)
            Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _seed = Game.Current.Particles.NextSeed();
        _random = new ParticleRandom(_seed);
        _particles = ListPool<Particle>.Rent();
        _particles.EnsureCapacity(layers.Sum(MostAlive));
        _ = Family;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Game.Current.Particles.Add(this);
        if (PlaysOnEnable)
            BeginEmitting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Game.Current.Particles.Remove(this);
        Rewind();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ListPool<Particle>.Return(_particles);
        _particles = NoParticles;
    }

    int MostAlive(Emitter layer) =>
        layer.Burst * (Loops ? 1 + (int)(layer.Life.Max / LoopLength) : 1)
        + (int)Math.Ceiling(layer.Rate * layer.Life.Max)
        + 1;

    double LoopLength => Math.Max(Duration, 1 / 60.0);

    void Rewind()
    {
        _particles.Clear();
        Array.Clear(_nextBirths);
        (_clock, _isEmitting, _random) = (0, false, new ParticleRandom(_seed));
    }

    void BeginEmitting()
    {
        if (_isEmitting)
            return;
        (_isEmitting, _hasPlayed, _startedAt, _burstsDoneUpTo) = (true, true, _clock, -1e-9);
        for (var i = 0; i < _nextBirths.Length; i++)
            _nextBirths[i] = Math.Max(_nextBirths[i], _clock + layers[i].Delay);
    }

    void Advance(float seconds)
    {
        _clock += seconds;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            if (_clock - _particles[i].Birth < _particles[i].Life)
                continue;
            _particles[i] = _particles[^1];
            _particles.RemoveAt(_particles.Count - 1);
        }
        if (!_isEmitting)
            return;

        var elapsed = _clock - _startedAt;
        var emitted = Loops ? elapsed : Math.Min(elapsed, Duration);
        for (var i = 0; i < layers.Length; i++)
        {
            EmitBursts(layers[i], emitted);
            for (; layers[i].Rate > 0 && _nextBirths[i] <= _startedAt + emitted; _nextBirths[i] += 1 / layers[i].Rate)
                Emit(layers[i], _nextBirths[i]);
        }
        _burstsDoneUpTo = emitted;
        _isEmitting = Loops || elapsed < Duration;
    }

    void EmitBursts(Emitter layer, double upTo)
    {
        var period = Loops ? LoopLength : double.MaxValue;
        var roundsDone = _burstsDoneUpTo < layer.Delay ? 0 : Math.Floor((_burstsDoneUpTo - layer.Delay) / period) + 1;
        for (var time = layer.Delay + roundsDone * period; time <= upTo; time += period)
        for (var i = 0; i < layer.Burst; i++)
            Emit(layer, _startedAt + time);
    }

    void Emit(Emitter layer, double birth)
    {
        var particle = Particle.Born(layer, birth, ref _random);
        if (_clock - birth >= particle.Life)
            return;
        if (layer.InWorld)
        {
            var matrix = Transform.Matrix;
            particle.Origin = Vector3.Transform(particle.Origin, matrix);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, matrix);
        }
        _particles.Add(particle);
    }
}
