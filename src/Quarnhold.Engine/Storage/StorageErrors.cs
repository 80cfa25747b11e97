namespace Quarnhold.Engine;

/// <summary>
/// A file that is there but is no plain file of text of a sensible size: a pipe, a device, a folder or a giant. It is
/// as good as damaged.
/// </summary>
public sealed class DamagedFileException(string path, string why) : IOException($"{path}: {why}");

/// <summary>A file that is there but may not be opened. It is not damaged, and must be left as it is.</summary>
public sealed class UnreadableFileException(string path, string why) : IOException($"{path}: {why}");
