using System.CommandLine;

var root = new RootCommand("Makes and inspects the content of Vorn.");
return root.Parse(args).Invoke();
