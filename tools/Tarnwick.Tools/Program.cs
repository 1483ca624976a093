// TODO: shots, play, bench.
return 0;
