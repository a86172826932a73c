namespace Mossgrave.Engine.Hosting;

/// <summary>A service with work to do in every frame.</summary>
public interface IFrameSystem
{
    void Run(FramePhase phase);
}
