using Towerwake.Tools;
return ContactSheet.Run(new Arguments(args));
