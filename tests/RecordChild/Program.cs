using System.Globalization;
using RecordChild;

// The record-kill tests' child program, run until killed.
//   RecordChild <data folder>: the record on the device alone (LocalRun).
//   RecordChild server <data folder> <server base address> <root certificate PEM> <uid> <login seconds>: the
//   record kept against a game server (ServerRun), starting offline when no login came within the seconds.
if (args.Length == 1)
    return LocalRun.Run(args[0]);
if (args.Length == 6 && args[0] == "server")
{
    return new ServerRun(args[1], args[2], args[3], long.Parse(args[4], CultureInfo.InvariantCulture),
        TimeSpan.FromSeconds(double.Parse(args[5], CultureInfo.InvariantCulture))).Run();
}
Console.Error.WriteLine("usage: RecordChild <data folder> | RecordChild server <data folder> <server> <root.pem> <uid> <login seconds>");
return 2;
