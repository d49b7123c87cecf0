namespace Forkful.Script;

/// <summary>One line of a script as read, without its line break; a line too long to keep has no text.</summary>
/// <param name="Text">The line, or "" when it was too long.</param>
/// <param name="TooLong">True when the line was longer than the reader keeps: it was skipped to its end.</param>
internal readonly record struct ScriptLine(string Text, bool TooLong);
