/*
 * Decides whether a TaskGroup child waits for the previous one's success.
 */
namespace OrvexCore;

public enum TaskGroupMode
{
    RunInSequence = 0,
    RunInParallel = 1,
}
