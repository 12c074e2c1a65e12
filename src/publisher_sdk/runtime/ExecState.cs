/*
 * Names the stages of a job, which may start when it has not run yet or has failed.
 */
namespace Pelmar;

public enum ExecState { NotStarted, Processing, Succeed, Failed }

public static class ExecStates
{
    public static bool CanStart(ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
