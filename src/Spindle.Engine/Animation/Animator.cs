namespace Spindle.Engine;

/// <summary>
/// Plays named states whose clips are code: a function from seconds into the clip to a pose. Transitions move between the
/// states as parameters change. The first state added is the default.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<State> states = [];
    private readonly List<Transition> transitions = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly List<Bone> bones = [];
    private State? current;
    private float fadeSeconds;

    /// <summary>Whether the default state starts by itself whenever the object becomes active.</summary>
    public bool PlaysAutomatically { get; set; } = true;

    public float Speed { get; set; } = 1;

    public string? CurrentState => current?.Name;

    /// <summary>Seconds since the current state was entered.</summary>
    public float StateTime { get; private set; }

    public bool IsPlaying => current is not null && (current.Loops || StateTime < current.Seconds);

    /// <summary>An animator that waits for <see cref="Play()"/> and then runs its one clip.</summary>
    public static Animator OneShot(float seconds, Action<float> pose) =>
        new Animator { PlaysAutomatically = false }.AddState("Clip", seconds, pose);

    public Animator AddState(string name, float seconds, Action<float> pose, bool loop = false)
    {
        states.Add(new State(name, seconds, loop, pose));
        return this;
    }

    /// <summary>Adds a way from one state, or with null from any other, to another. The first that applies is taken.</summary>
    /// <param name="when">The condition; without one the transition is taken when the clip has played once.</param>
    /// <param name="fade">Seconds over which the bones blend into the new state.</param>
    public Animator AddTransition(string? from, string to, Func<Animator, bool>? when = null, float fade = 0)
    {
        transitions.Add(new Transition(from, to, when, fade));
        return this;
    }

    /// <summary>Names the transforms that cross-fade. They return to their present pose wherever a clip leaves them alone.</summary>
    public Animator AddBones(params IEnumerable<Transform> transforms)
    {
        bones.AddRange(transforms.Select(transform => new Bone(transform)));
        return this;
    }

    /// <summary>Plays the default state from its start.</summary>
    public void Play() => Play(states[0].Name);

    /// <summary>Plays a state from its start, and shows its first pose at once.</summary>
    public void Play(string state, float fade = 0)
    {
        current = Find(state);
        StateTime = 0;
        fadeSeconds = fade;
        foreach (var bone in bones)
            bone.BeginFade();
        ShowPose(current);
    }

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => parameters[name] = value;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Whether the trigger was set; asking uses it up, so ask last in a condition.</summary>
    public bool TakeTrigger(string name) => triggers.Remove(name);

    protected override void Start() => PlayDefaultIfIdle();

    protected override void Update() => Advance(Time.Delta * Speed);

    protected override void OnDisabled()
    {
        if (!Object.ActiveInScene)
            current = null;
    }

    private void Advance(float seconds)
    {
        PlayDefaultIfIdle();
        if (current is not { } state)
            return;

        // A finished clip lets go of what it moved, so that other code may take over.
        var wasMoving = IsPlaying || StateTime < fadeSeconds;
        StateTime += seconds;
        if (wasMoving)
            ShowPose(state);

        foreach (var transition in transitions)
        {
            var leavesHere = transition.From is null ? transition.To != state.Name : transition.From == state.Name;
            if (leavesHere && (transition.When?.Invoke(this) ?? StateTime >= state.Seconds))
            {
                Play(transition.To, transition.Fade);
                return;
            }
        }
    }

    private void PlayDefaultIfIdle()
    {
        if (current is null && PlaysAutomatically && states.Count > 0)
            Play();
    }

    private void ShowPose(State state)
    {
        foreach (var bone in bones)
            bone.Rest();

        state.Pose(state.Loops && state.Seconds > 0 ? StateTime % state.Seconds : Math.Min(StateTime, state.Seconds));

        if (StateTime >= fadeSeconds)
            return;
        foreach (var bone in bones)
            bone.Fade(Easing.InOutSine(StateTime / fadeSeconds));
    }

    private State Find(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state '{name}'.", nameof(name));

    private sealed record State(string Name, float Seconds, bool Loops, Action<float> Pose);

    private sealed record Transition(string? From, string To, Func<Animator, bool>? When, float Fade);

    private sealed class Bone(Transform transform)
    {
        private readonly (Vector3, Quaternion, Vector3) rest = PoseOf(transform);
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale) fadingFrom;

        public void Rest() => (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = rest;

        public void BeginFade() => fadingFrom = PoseOf(transform);

        public void Fade(float blend)
        {
            transform.LocalPosition = Vector3.Lerp(fadingFrom.Position, transform.LocalPosition, blend);
            transform.LocalRotation = Quaternion.Slerp(fadingFrom.Rotation, transform.LocalRotation, blend);
            transform.LocalScale = Vector3.Lerp(fadingFrom.Scale, transform.LocalScale, blend);
        }

        private static (Vector3, Quaternion, Vector3) PoseOf(Transform of) => (of.LocalPosition, of.LocalRotation, of.LocalScale);
    }
}
