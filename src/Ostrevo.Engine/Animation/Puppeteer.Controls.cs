namespace Ostrevo.Engine;

public sealed partial class Puppeteer
{
    private ParameterValues Values
    {
        get
        {
            ResetIfReused();
            return values;
        }
    }

    public void Set(string flag, bool on) => Values[flag] = on ? 1f : 0f;

    public void Set(string number, float value) => Values[number] = value;

    /// <summary>Moves a number towards a goal, closing most of the gap in <paramref name="lag"/> seconds of calls.</summary>
    public void Ease(string number, float goal, float lag) =>
        Set(number, lag > 0f ? Maths.Mix(Number(number), goal, Maths.Decay(1f / lag, Clock.Delta)) : goal);

    /// <summary>A trigger stays pulled until a transition uses it.</summary>
    public void Trigger(string trigger, bool pulled = true) => Values.SetTrigger(trigger, pulled);

    public bool IsOn(string flag) => Values[flag] != 0f;

    public float Number(string number) => Values[number];

    /// <summary>Fades to a state, in whichever layers have it. One that is playing plays on, unless restarted.</summary>
    public void Play(string state, float fade = QuickFade, bool restart = false)
    {
        ResetIfReused();
        foreach (var layer in layers)
            layer.Request(state, fade, restart);
    }

    /// <summary>The name of the state that is playing or fading in.</summary>
    public string State(int layer = 0) => LayerAt(layer)?.State.Name ?? "";

    public bool IsIn(string state, int layer = 0) => State(layer) == state;

    /// <summary>How far the state has played: 1 is its end, and it counts on from there.</summary>
    public float Progress(int layer = 0) => LayerAt(layer)?.Progress ?? 0f;

    public bool IsFading(int layer = 0) => LayerAt(layer)?.IsFading ?? false;

    public float Weight(int layer) => LayerAt(layer)?.Weight ?? 0f;

    /// <summary>At weight 0 a layer plays on unseen, and raises no events.</summary>
    public void SetWeight(int layer, float weight) => LayerAt(layer)?.Weight = Maths.Clamp01(weight);

    private LayerPlayer? LayerAt(int index)
    {
        ResetIfReused();
        return (uint)index < layers.Length ? layers[index] : null;
    }
}
