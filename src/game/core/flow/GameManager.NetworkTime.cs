using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Marrowdeen;

// The hot-time reward is judged on a time server's clock, which the player can't set forward.
public sealed partial class GameManager
{
    /// <summary>The whole query, name lookup included, gives up after this.</summary>
    public const int TimeQueryMilliseconds = 3000;

    const int MessageBytes = 48, TransmitSeconds = 40, TransmitFraction = 44;

    /// <summary>Leap indicator 0, version 3, mode 3: a client's request.</summary>
    const byte ClientRequest = 0x1B;

    static readonly DateTime NtpEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The three windows of a day, in hours of UTC, in the order of their flags.</summary>
    static readonly (int From, int To)[] HotTimeHours = [(2, 4), (10, 12), (19, 21)];

    /// <summary>The time server's time in UTC, or the zero date-time if it can't be had within the time limit.</summary>
    public static DateTime GetNetworkTime() => GetNetworkTime(Settings.Current.TimeServer, Settings.Current.TimeServerPort);

    public static DateTime GetNetworkTime(string server, int port)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            var address = LookUp(server, clock);
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Connect(new IPEndPoint(address, port));
            socket.ReceiveTimeout = MillisecondsLeft(clock);

            var message = new byte[MessageBytes];
            message[0] = ClientRequest;
            socket.Send(message);
            var received = socket.Receive(message);
            return received < MessageBytes ? Failed("the reply is short") : TransmitTime(message);
        }
        catch (Exception failure) when (failure is SocketException or TimeoutException or ArgumentException or AggregateException)
        {
            return Failed(failure.Message);
        }
    }

    /// <summary>The low 32 bits with their bytes reversed.</summary>
    public static uint SwapEndianness(ulong x) => BinaryPrimitives.ReverseEndianness((uint)x);

    /// <summary>
    /// Set with the claim of a window and cleared when the gift popup pays: a gift claimed but not yet paid when the
    /// game was shut is offered again when the map next opens, whatever the time then.
    /// </summary>
    public const string HotTimeGiftDueKey = "HotTimeGiftDue";

    public static bool HotTimeGiftDue => SecurityPlayerPrefs.GetInt(HotTimeGiftDueKey) == 1;

    /// <summary>Grants the hot-time reward if the game starts in a window not yet claimed today.</summary>
    public void GetCurrentTime()
    {
        m_adsRewardchk = dailyrewardchk = false;
        if (!Native_Brige.isOnline() || Settings.Current.TimeServer.Length == 0)
            return;

        var now = GetNetworkTime();
        Debug.Log($"현재 시간 : {now:yyyy/MM/dd HH:mm:ss}");
        if (now == default)
            return;

        if (now.Day != m_GameData.HotTimeDay)
        {
            m_GameData.Change(data =>
                (data.HotTimeDay, data.HotTimeHour1, data.HotTimeHour2, data.HotTimeHour3) = (now.Day, false, false, false));
        }

        var window = Array.FindIndex(HotTimeHours, hours => now.Hour >= hours.From && now.Hour <= hours.To);
        if (window < 0)
            return;

        if (!HotTimeClaimed(window))
        {
            dailyrewardchk = true;
            m_GameData.Change(data => ClaimHotTime(data, window));
            SecurityPlayerPrefs.SetInt(HotTimeGiftDueKey, 1);
        }
        TimeManager.Instance.supersaletimechk = TimeManager.Instance.hottimesalechk = true;
    }

    bool HotTimeClaimed(int window) => window switch
    {
        0 => m_GameData.HotTimeHour1,
        1 => m_GameData.HotTimeHour2,
        _ => m_GameData.HotTimeHour3,
    };

    static void ClaimHotTime(GameData data, int window)
    {
        if (window == 0)
            data.HotTimeHour1 = true;
        else if (window == 1)
            data.HotTimeHour2 = true;
        else
            data.HotTimeHour3 = true;
    }

    /// <summary>The system's own lookup may wait much longer than the game can, so it is left behind when time is up.</summary>
    static IPAddress LookUp(string server, Stopwatch clock)
    {
        if (IPAddress.TryParse(server, out var literal))
            return literal;

        var lookup = Dns.GetHostAddressesAsync(server, AddressFamily.InterNetwork);
        if (!lookup.Wait(MillisecondsLeft(clock)))
            throw new TimeoutException($"{server} was not found in time");
        return lookup.Result.FirstOrDefault() ?? throw new SocketException((int)SocketError.HostNotFound);
    }

    static int MillisecondsLeft(Stopwatch clock) =>
        TimeQueryMilliseconds - (int)clock.ElapsedMilliseconds is > 0 and var left ? left : throw new TimeoutException("out of time");

    /// <summary>A server that has no time to give answers with a zero timestamp, which is no time at all.</summary>
    static DateTime TransmitTime(ReadOnlySpan<byte> reply)
    {
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitSeconds..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(reply[TransmitFraction..]);
        if (seconds == 0 && fraction == 0)
            return Failed("the reply holds no time");

        var milliseconds = seconds * 1000 + fraction * 1000 / 0x1_0000_0000UL;
        return NtpEpoch.AddMilliseconds(milliseconds);
    }

    static DateTime Failed(string reason)
    {
        Debug.Log($"인터넷이 안돼서 시간못가져옴 ({reason})");
        return default;
    }
}
