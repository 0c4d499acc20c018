/*
 * Hands the command line to BenchRunner and exits with its result.
 */
using Bench;

return BenchRunner.Run(args);
