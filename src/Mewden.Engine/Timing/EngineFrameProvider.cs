using R3;

namespace Mewden.Engine.Timing;

/// <summary>Makes the observables' frame operators count the running application's frames.</summary>
internal sealed class EngineFrameProvider : FrameProvider
{
    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => _ = new Poll(null, () => callback.MoveNext(Time.Frame));
}
