namespace Ostrevo.Engine;

/// <summary>What a state shows: one <see cref="Clip"/> or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    public abstract IEnumerable<Clip> Clips { get; }

    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Adds the clips that show at present, sharing out a weight among them.</summary>
    internal abstract void Gather(ParameterValues values, float weight, List<(Clip Clip, float Weight)> shown);
}
