using System.CommandLine;

var dev = new RootCommand("Sees and proves Smitten.");
return dev.Parse(args).Invoke();
