using Spindle.Bench;

// The floor must stay a bare process, so it is told apart before anything else is loaded.
return args is [Floor.Argument] ? Floor.Run() : Benchmark.Run(args);
