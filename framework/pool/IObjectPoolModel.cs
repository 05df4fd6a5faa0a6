namespace MVC.Base.Runtime.Pooling;

/// <summary>Keyed queues of inactive objects, which are handed out and taken back in place of being made and destroyed.</summary>
public interface IObjectPoolModel
{
    /// <summary>Adds copies to a key's queue. The first template of a key is the one that it grows by.</summary>
    void Pool(string key, Template template, int count);

    /// <summary>The oldest queued object, switched on; a new one when the queue is empty; null for an unknown key.</summary>
    SceneObject? Get(string key);
    SceneObject? Get(string key, SceneObject parent);

    /// <summary>Takes an active object back. An inactive one is ignored, so returning twice does no harm.</summary>
    void Return(SceneObject obj);

    /// <summary>Switches off every queued object.</summary>
    void HideAll();
    bool Has(string key);
}
