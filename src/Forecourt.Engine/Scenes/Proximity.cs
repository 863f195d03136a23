namespace Forecourt.Engine.Scenes;

/// <summary>
/// Queries over a registry, the static list that things of one kind join and leave. They skip destroyed entries and
/// take only what lies strictly within the distance. With a static lambda they allocate nothing.
/// </summary>
public static class Proximity
{
    extension<T>(IReadOnlyList<T> registry)
        where T : Component
    {
        /// <summary>The nearest entry that passes the filter; of equal distances the earlier wins.</summary>
        public T? Nearest(Vector3 point, float within = float.PositiveInfinity, Func<T, bool>? where = null) =>
            registry.Nearest(point, within, where, static (entry, filter) => filter?.Invoke(entry) ?? true);

        /// <summary>The same, handing a value to the filter so that it need not capture one.</summary>
        public T? Nearest<TState>(Vector3 point, float within, TState state, Func<T, TState, bool> where)
        {
            T? best = null;
            for (var i = 0; i < registry.Count; i++)
            {
                var entry = registry[i];
                if (!entry.Exists())
                    continue;
                var distance = entry.Position.DistanceTo(point);
                if (distance < within && where(entry, state))
                    (best, within) = (entry, distance);
            }
            return best;
        }

        /// <summary>One of the entries that pass the filter, each as likely as any other.</summary>
        public T? RandomWithin(Vector3 point, float within, Func<T, bool>? where = null)
        {
            using var candidates = Scratch<T>.Rent();
            registry.CollectWithin(candidates.Items, point, within, where);
            return candidates.Items.Count == 0 ? null : Chance.Pick(candidates.Items);
        }

        public int CountWithin(Vector3 point, float within, Func<T, bool>? where = null)
        {
            using var matches = Scratch<T>.Rent();
            return registry.CollectWithin(matches.Items, point, within, where).Count;
        }

        public List<T> CollectWithin(List<T> results, Vector3 point, float within, Func<T, bool>? where = null)
        {
            for (var i = 0; i < registry.Count; i++)
            {
                var entry = registry[i];
                if (entry.Exists() && entry.Position.DistanceTo(point) < within && (where?.Invoke(entry) ?? true))
                    results.Add(entry);
            }
            return results;
        }
    }
}
