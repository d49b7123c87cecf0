namespace Forkful.Script;

/// <summary>A script command that cannot be carried out; its message becomes the command's error answer.</summary>
internal sealed class ScriptException : Exception
{
    /// <summary>An error with no message.</summary>
    public ScriptException()
    {
    }

    /// <summary>An error that says what is wrong.</summary>
    public ScriptException(string message)
        : base(message)
    {
    }

    /// <summary>An error caused by another.</summary>
    public ScriptException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
