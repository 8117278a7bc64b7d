/*
 * Lends objects in the order they were stored: Take moves the first from stored to inUse, and
 * RestoreObj puts it back at the end. Each hook runs after the move, so it sees the lists already
 * changed.
 */
namespace Mewden.Game.Foundation;

public sealed partial class ObjPoolManager
{
    /// <summary>The objects of one type, each either stored or in use.</summary>
    public sealed class Pool
    {
        private readonly List<IPooledObject> stored = [];
        private readonly List<IPooledObject> inUse = [];

        /// <summary>The most objects it holds, stored and in use together.</summary>
        public int maxSize { get; set; }

        public IReadOnlyList<IPooledObject> storePool => stored;

        public IReadOnlyList<IPooledObject> usingPool => inUse;

        public void Add(IPooledObject obj)
        {
            // Lent objects count too: with maxSize 3, two stored and one in use, a fourth is
            // refused. Returns need no such test, as they leave the total unchanged.
            if (stored.Count + inUse.Count < maxSize && !stored.Contains(obj) && !inUse.Contains(obj))
            {
                stored.Add(obj);
            }
        }

        public void RestoreObj(IPooledObject obj)
        {
            if (inUse.Remove(obj))
            {
                stored.Add(obj);
                obj.OnRestoreToPool();
            }
        }

        internal IPooledObject? Take()
        {
            if (stored is not [var first, ..])
            {
                return null;
            }

            stored.RemoveAt(0);
            inUse.Add(first);
            first.OnGenerateFromPool();
            return first;
        }
    }
}
