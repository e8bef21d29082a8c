namespace Vesk.Bind;

/// <summary>A request the container cannot answer: runaway nesting, or no constructor that takes the arguments.</summary>
public class InjectException : Exception
{
    public InjectException(string message) : base(message)
    {
    }

    public InjectException(string message, Exception innerException) : base(message, innerException)
    {
    }
}
