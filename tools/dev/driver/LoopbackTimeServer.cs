using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Marrowdeen.Dev;

/// <summary>
/// A time server on loopback that answers each request with whatever the test asks for, or not at all. It has a
/// thread of its own, so that a thread pool kept busy by other tests can't keep it from answering in time.
/// </summary>
public sealed class LoopbackTimeServer : IDisposable
{
    readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly Thread serving;
    volatile bool stopping;

    public LoopbackTimeServer(Func<byte[]?> reply)
    {
        Reply = reply;
        socket.Client.ReceiveTimeout = 100;
        serving = new Thread(Serve) { IsBackground = true, Name = "Loopback time server" };
        serving.Start();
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
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(44), fraction ?? (uint)(since.Ticks % TimeSpan.TicksPerSecond * (1L << 32) / TimeSpan.TicksPerSecond));
        return reply;
    }

    public void Dispose()
    {
        stopping = true;
        serving.Join();
        socket.Dispose();
    }

    void Serve()
    {
        while (!stopping)
        {
            var from = new IPEndPoint(IPAddress.Any, 0);
            byte[] request;
            try
            {
                request = socket.Receive(ref from);
            }
            catch (SocketException)
            {
                continue;
            }
            Requests++;
            if (request is [0x1B, ..] && Reply() is { } answer)
                socket.Send(answer, answer.Length, from);
        }
    }
}
