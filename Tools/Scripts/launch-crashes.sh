#!/usr/bin/env bash
# Starts the game N times (default 100) under a fresh Xvfb display, runs a few frames and counts the
# launches that end in a signal (a crash) or with an error. Needs xvfb-run (apt-get install xvfb xauth).
# Run from the repository root after `dotnet build`.
set -u
runs=${1:-100}
frames=${2:-30}
dll=Desktop/bin/Debug/net10.0/Sorvanta.Desktop.dll
[ -f "$dll" ] || { echo "build first: dotnet build"; exit 2; }
crashes=0; failures=0
for run in $(seq 1 "$runs"); do
  data=$(mktemp -d)
  out=$(mktemp)
  xvfb-run -a -s "-screen 0 1280x1024x24" dotnet "$dll" --frames "$frames" --data-dir "$data" >"$out" 2>&1
  code=$?
  if [ "$code" -ge 128 ]; then
    crashes=$((crashes + 1))
    echo "run $run: killed by signal $((code - 128)): $(tail -n 3 "$out" | tr '\n' ' ')"
  elif [ "$code" -ne 0 ]; then
    failures=$((failures + 1))
    echo "run $run: exit code $code: $(tail -n 3 "$out" | tr '\n' ' ')"
  fi
  rm -rf "$data" "$out"
done
echo "$runs launches: $crashes crashed, $failures failed otherwise, $((runs - crashes - failures)) clean"
[ "$crashes" -eq 0 ] && [ "$failures" -eq 0 ]
