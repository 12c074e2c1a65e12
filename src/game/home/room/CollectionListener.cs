using R3;

namespace Brimlow;

/// <summary>A component that follows the collection's events until it is destroyed, shown or not.</summary>
public abstract class CollectionListener : Component
{
    DisposableBag _subscriptions;

    protected static ItemDecorManager Collection => ItemDecorManager.Instance;

    protected void Listen<T>(Observable<T> source, Action<T> handler) =>
        source.Subscribe(handler, App.Log.Exception, static _ => { }).AddTo(ref _subscriptions);

    protected override void OnDestroy() => _subscriptions.Dispose();
}
