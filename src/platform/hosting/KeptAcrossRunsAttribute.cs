namespace Vexmarch.Platform;

/// <summary>Marks a static cache, or a class of them, that a fresh run may go on using.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class KeptAcrossRunsAttribute : Attribute;
