/*
 * Goes to FetchCompleted listeners, pairing a fetch's success with the origin of the values.
 */
namespace Quarnell.Engine;

public readonly record struct RemoteConfigResponse(bool Succeeded, RemoteConfigOrigin Origin);
