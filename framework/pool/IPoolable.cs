/*
 * Lets an object remember which queue it belongs to and react when it is taken out or put back.
 */
namespace MVC.Base.Runtime.Pooling;

/// <summary>The component that every pooled object carries.</summary>
public interface IPoolable
{
    string PoolKey { get; set; }

    void OnGetFromPool();
    void OnReturnFromPool();
}

public class BasePoolObject : Component, IPoolable
{
    public string PoolKey { get; set; } = "";

    public virtual void OnGetFromPool() { }

    public virtual void OnReturnFromPool() { }
}
