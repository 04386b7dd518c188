/*
 * Counts the holders of something shared and calls OnZeroRef when a release brings the count to
 * exactly zero. The owner argument is accepted but not used by SimpleRC.
 */
namespace Tevra;

public interface IRefCounter
{
    int RefCount { get; }

    void Retain(object? refOwner = null);

    void Release(object? refOwner = null);
}

public class SimpleRC : IRefCounter
{
    public virtual int RefCount { get; private protected set; }

    public virtual void Retain(object? refOwner = null) => RefCount++;

    public virtual void Release(object? refOwner = null)
    {
        if (--RefCount == 0)
        {
            OnZeroRef();
        }
    }

    protected virtual void OnZeroRef() { }
}
