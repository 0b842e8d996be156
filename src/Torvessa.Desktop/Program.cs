// The value Run returns becomes the exit code of the process.
return CommandLine.Run(args, Launcher.Play);
