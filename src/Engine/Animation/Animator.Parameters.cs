namespace Engine.Animation;

// Parameters need no declaring: one that was never set reads as the graph's default, or as zero.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<Cue> _cues = [];

    /// <summary>Acts at the next animation step, in the order set. If nothing there wants it, it is forgotten.</summary>
    public void SetTrigger(string name) => Raise(new Cue(name, 1));

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        if (GetFloat(name) != value)
            Raise(new Cue(name, value));
        SetFloat(name, value);
    }

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) =>
        _parameters.TryGetValue(name, out var value) || graph.Defaults.TryGetValue(name, out value) ? value : 0;

    private void Raise(Cue cue)
    {
        _cues.Remove(cue);
        _cues.Add(cue);
    }

    private void TakeTransitions()
    {
        var cued = false;
        foreach (var cue in _cues)
            cued |= TryTransition(cue);
        _cues.Clear();

        if (!cued)
            TryTransition(null);
    }

    private bool TryTransition(Cue? cue)
    {
        foreach (var way in graph.Transitions)
        {
            if (way.Cue != cue || (way.From is not null && way.From != State))
                continue;
            if (way.Condition is not null && (way.To == State || !way.Condition(this)))
                continue;

            Enter(way.To, way.Fade ?? graph.DefaultFade);
            return true;
        }
        return false;
    }
}
