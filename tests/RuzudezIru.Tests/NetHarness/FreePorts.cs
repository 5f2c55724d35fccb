using System.Net;
using System.Net.Sockets;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>Ports free on every interface at the moment of asking, for peers that need their ports before they start.</summary>
public static class FreePorts
{
    /// <summary><paramref name="count"/> distinct ports the system handed out just now; all listeners are held until all are known.</summary>
    public static int[] Take(int count)
    {
        var listeners = new List<TcpListener>(count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var listener = new TcpListener(IPAddress.Any, 0);
                listener.Start();
                listeners.Add(listener);
            }
            return listeners.Select(l => ((IPEndPoint)l.LocalEndpoint).Port).ToArray();
        }
        finally
        {
            foreach (TcpListener listener in listeners)
                listener.Stop();
        }
    }
}
