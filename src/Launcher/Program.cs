/*
 * Passes the arguments on, with the game as what to run, and exits with the result.
 */
using LastPost.Launcher;

return CommandLine.Run(args, Launch.Play);
