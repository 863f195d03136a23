using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>Keeps a copy on the graphics card for each owner, and frees it once the owner has been collected.</summary>
sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> upload)
    where TOwner : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TCopy> copies = [];
    readonly List<(WeakReference Owner, TCopy Copy)> living = [];
    int collectionsSeen;

    public TCopy this[TOwner owner]
    {
        get
        {
            if (copies.TryGetValue(owner, out var copy))
                return copy;
            copies.Add(owner, copy = upload(owner));
            living.Add((new WeakReference(owner), copy));
            return copy;
        }
    }

    public void ReleaseOrphans()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        living.RemoveAll(static entry =>
        {
            if (entry.Owner.IsAlive)
                return false;
            entry.Copy.Dispose();
            return true;
        });
    }
}
