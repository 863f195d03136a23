using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering;

/// <summary>
/// Keeps a copy on the graphics card for each owner, and frees it once the owner has been collected. Copies may be looked
/// up, and made, from two threads at once; each owner gets one.
/// </summary>
sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> upload)
    where TOwner : class
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TCopy> copies = [];
    readonly List<(WeakReference Owner, TCopy Copy)> living = [];
    readonly Lock making = new();
    int collectionsSeen;

    public TCopy this[TOwner owner]
    {
        get
        {
            if (copies.TryGetValue(owner, out var copy))
                return copy;
            lock (making)
            {
                if (copies.TryGetValue(owner, out copy))
                    return copy;
                copy = upload(owner);
                copies.Add(owner, copy);
                living.Add((new WeakReference(owner), copy));
                return copy;
            }
        }
    }

    /// <summary>The owner's copy, if one has been made; makes none.</summary>
    public bool TryGet(TOwner owner, [MaybeNullWhen(false)] out TCopy copy) => copies.TryGetValue(owner, out copy);

    public void ReleaseOrphans()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;
        collectionsSeen = GC.CollectionCount(0);
        lock (making)
            living.RemoveAll(static entry =>
            {
                if (entry.Owner.IsAlive)
                    return false;
                entry.Copy.Dispose();
                return true;
            });
    }
}
