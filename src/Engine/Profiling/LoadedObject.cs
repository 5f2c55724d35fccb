namespace Engine.Profiling;

/// <summary>One loaded object: its name, the short name of its exact type, its kind and its run-time size in bytes.</summary>
public readonly record struct LoadedObject(string Name, string TypeName, ObjectKind Kind, long Size);
