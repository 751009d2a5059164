namespace Ostrevo.Engine;

/// <summary>Marks a field of nodes that someone starts on or must walk to. The content check proves that they can.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OnNavigationMeshAttribute : Attribute;
