/*
 * TaskNode goes from None to Running, then Success or Failure.
 */
namespace OrvexCore;

public enum TaskStatus
{
    None = 0,
    Running = 1,
    Success = 2,
    Failure = 3,
}
