/*
 * Hands out idle objects from a stack and turns to a factory when the stack is empty. Callers give
 * objects back through Recycle.
 */
namespace Tevra;

public interface IObjectFactory<out T>
{
    T Create();
}

public sealed class CustomObjectFactory<T>(Func<T> mFactoryMethod) : IObjectFactory<T>
{
    public T Create() => mFactoryMethod();
}

/// <summary>Keeps idle objects for use again.</summary>
public abstract class Pool<T>(IObjectFactory<T> mFactory)
{
    public int CurCount => mCacheStack.Count;

    protected Stack<T> mCacheStack { get; } = [];

    public T Allocate() => mCacheStack.TryPop(out var idle) ? idle : mFactory.Create();

    public abstract bool Recycle(T obj);
}

public sealed class SimpleObjectPool<T> : Pool<T>
{
    private readonly Action<T>? mResetMethod;

    public SimpleObjectPool(Func<T> factoryMethod, Action<T>? resetMethod = null, int initCount = 0) : base(new CustomObjectFactory<T>(factoryMethod))
    {
        mResetMethod = resetMethod;
        // CurCount grows with each push, so the loop stops at initCount; zero or less creates
        // nothing up front.
        while (CurCount < initCount)
        {
            mCacheStack.Push(factoryMethod());
        }
    }

    public override bool Recycle(T obj)
    {
        // Resets before storing, so an idle object is ready when Allocate pops it. New objects
        // skip this step.
        mResetMethod?.Invoke(obj);
        mCacheStack.Push(obj);
        return true;
    }
}
