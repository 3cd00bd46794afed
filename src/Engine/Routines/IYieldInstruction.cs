namespace Engine.Routines;

/// <summary>Something a routine can wait for: it resumes once <see cref="KeepWaiting"/> is false.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}
