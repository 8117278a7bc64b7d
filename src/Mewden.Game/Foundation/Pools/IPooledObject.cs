namespace Mewden.Game.Foundation;

/// <summary>Something that an <see cref="ObjPoolManager"/> lends out, and tells when it leaves and returns.</summary>
public interface IPooledObject
{
    void OnRestoreToPool();

    void OnGenerateFromPool();
}
