namespace Tavrin.Engine.Storage;

/// <summary>Has <see cref="RecordJson"/> keep a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
