namespace Lounge.Shell;

/// <summary>Holds the one <typeparamref name="T"/> that <c>Runtime.Single</c> cannot make itself, such as a component.</summary>
sealed class Slot<T> where T : class
{
    public T? Value { get; set; }
}
