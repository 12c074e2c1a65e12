/*
 * Carries the SDK's own failures, with the underlying exception when there is one.
 */
namespace Pelmar;

public class PSdkException(string message, Exception? cause = null) : Exception(message, cause);
