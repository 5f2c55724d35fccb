namespace Engine.Hosting;

/// <summary>An exception nothing caught: <see cref="IsTerminating"/> tells whether the process ends with it.</summary>
public sealed class UnhandledExceptionArgs : EventArgs
{
    public UnhandledExceptionArgs(object? exceptionObject, bool isTerminating)
    {
        ExceptionObject = exceptionObject;
        IsTerminating = isTerminating;
    }

    /// <summary>What was thrown; an <see cref="System.Exception"/> in practice, anything in principle.</summary>
    public object? ExceptionObject { get; }

    /// <summary><see cref="ExceptionObject"/> when it is an exception, else null.</summary>
    public Exception? Exception => ExceptionObject as Exception;

    public bool IsTerminating { get; }
}
