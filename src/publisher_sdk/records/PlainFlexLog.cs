/*
 * Serves as a base for records that bring only their own fields and a creation time; Send queues
 * them for a later batch.
 */
namespace Pelmar;

/// <summary>A record without the common block.</summary>
public class PlainFlexLog : IDataLog
{
    public long clientCreateDate = PTime.CurrentTimeMillis();

    public long CreatedTime => clientCreateDate;
    /// <summary>
    /// The name follows the runtime class, so renaming a subclass that does not override this
    /// renames its event.
    /// </summary>
    public virtual string Event => GetType().Name;

    public DataWrapper Wrap() => new(this);

    public void Send() => LogSendService.Instance.Enqueue(Wrap());
}
