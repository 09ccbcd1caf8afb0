namespace CandyBlades.Platform;

/// <summary>Marks a field that a template copy leaves at the value the new component starts with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
