namespace Mossgrave.Client;

/// <summary>What has crossed a standing connection. Bytes count as received once their messages are decoded and queued.</summary>
public readonly record struct Traffic(int localPort, int remotePort, long bytesSent, long bytesReceived);
