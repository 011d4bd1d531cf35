/*
 * Answers time requests over UDP on loopback, so tests can choose the time a client is told. The
 * constructor starts a background loop that counts each datagram and asks Reply for the bytes to
 * send back, where null means silence. Saying builds a well-formed reply, and Dispose stops the
 * loop and waits for it.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Marrowdeen.Tests;

/// <summary>A time server on loopback that answers each request with whatever the test asks for, or not at all.</summary>
public sealed class LoopbackTimeServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port then reports, so servers running side by
    /// side do not collide.
    /// </summary>
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly CancellationTokenSource stop = new();
    readonly Task serving;

    public LoopbackTimeServer(Func<byte[]?> reply)
    {
        // Set before the loop starts, since the loop reads it from another thread.
        Reply = reply;
        serving = Task.Run(Serve);
    }

    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    public Func<byte[]?> Reply { get; set; }
    public int Requests { get; private set; }

    /// <summary>A server's reply whose transmit timestamp is that time.</summary>
    public static byte[] Saying(DateTime utc, uint? fraction = null)
    {
        var since = utc - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var reply = new byte[48];
        reply[0] = 0x1C; // version 3, mode 4: a server
        reply[1] = 2;
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)since.TotalSeconds);
        // The fraction counts in units of 1/2^32 second: half a second is 5,000,000 ticks, giving
        // 2147483648.
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction ?? (uint)(since.Ticks % TimeSpan.TicksPerSecond * (1L << 32) / TimeSpan.TicksPerSecond));
        return reply;
    }

    public void Dispose()
    {
        stop.Cancel();
        socket.Dispose();
        try
        {
            serving.Wait();
        }
        catch (AggregateException)
        {
        }
        // Disposed last, because the loop uses the token until it has ended.
        stop.Dispose();
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult request;
            try
            {
                request = await socket.ReceiveAsync(stop.Token);
            }
            catch (Exception failure) when (failure is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            Requests++;
            // 0x1B is version 3, mode 3: a client. Other datagrams are counted but get no answer.
            if (request.Buffer is [0x1B, ..] && Reply() is { } answer)
                await socket.SendAsync(answer, request.RemoteEndPoint);
        }
    }
}
