using System.CommandLine;
using Smitten.Playtest;

var dev = new RootCommand("Sees and proves Smitten.") { GalleryCommand.Create() };
return dev.Parse(args).Invoke();
