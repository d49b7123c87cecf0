namespace Forkful.Hosting;

/// <summary>One frame of a <see cref="FrameJournal"/>: when it was shown, the interval before it, and what happened in it.</summary>
internal readonly record struct FrameEntry(double At, double Interval, string? Scene, int Baked, int Uploaded, int Gen0, int Gen2);
