namespace Podyom.Benchmarks.Frames;

/// <summary>A measured scene that needs more than the harness's warm-up frames before its frames are typical.</summary>
public interface IWarmsUp
{
    /// <summary>True once everything the scene's frames use has been made at least once.</summary>
    bool WarmedUp { get; }
}
