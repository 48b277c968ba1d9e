namespace Quarlton.Server;

/// <summary>A piece of work that waits for its turn at the writer, and then for its commit.</summary>
internal abstract class QueuedWrite(Transaction transaction)
{
    protected Transaction Transaction => transaction;

    /// <summary>Runs the work; false when it threw, and its caller has been told so.</summary>
    public abstract bool Run();

    /// <summary>Tells the caller that the commit failed; a caller already answered stays answered.</summary>
    public abstract void Fail(Exception error);

    /// <summary>Runs what waited for the commit, then answers the caller.</summary>
    public abstract void Committed();
}

internal sealed class QueuedWrite<T>(Transaction transaction, Func<T> work) : QueuedWrite(transaction)
{
    private readonly TaskCompletionSource<T> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private T? result;

    public Task<T> Answer => answer.Task;

    public override bool Run()
    {
        try
        {
            result = Store.Run(Transaction, work);
            return true;
        }
        catch (Exception error)
        {
            answer.TrySetException(error);
            return false;
        }
    }

    public override void Fail(Exception error) => answer.TrySetException(error);

    public override void Committed()
    {
        try
        {
            Transaction.RunAfterCommit();
            answer.TrySetResult(result!);
        }
        catch (Exception error)
        {
            answer.TrySetException(error);
        }
    }
}
