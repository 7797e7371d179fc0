namespace ToyPhone.Bake;

/// <summary>A failure the user can act on; its message is printed as one line.</summary>
public sealed class BakeException(string message) : Exception(message);
