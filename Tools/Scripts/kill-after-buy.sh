#!/usr/bin/env bash
# Buys a creature in the real window and kills the program (SIGKILL) a random moment later, N times
# (default 30); after each kill the saved records must hold the whole purchase or none of it.
# Needs xvfb-run, xdotool and sqlite3 (apt-get install xvfb xauth xdotool sqlite3).
# Run from the repository root after `dotnet build`.
set -u
runs=${1:-30}
dll=Desktop/bin/Debug/net10.0/Sorvanta.Desktop.dll
[ -f "$dll" ] || { echo "build first: dotnet build"; exit 2; }
start=10000
bad=0; bought=0
for run in $(seq 1 "$runs"); do
  data=$(mktemp -d)
  sqlite3 "$data/prefs.db" "CREATE TABLE prefs (key TEXT NOT NULL PRIMARY KEY, value) WITHOUT ROWID;
    INSERT INTO prefs VALUES('CoinPlayerData','{\"coin\":$start}');
    INSERT INTO prefs VALUES('LevelPlayerData','{\"level\":1}');
    INSERT INTO prefs VALUES('CreatureManagerPlayerData','{\"creatures\":[],\"creatureCreates\":[]}');"
  delay=$(awk -v s="$RANDOM" 'BEGIN { srand(s); printf "%.3f", rand() * 0.4 }')
  xvfb-run -a -s "-screen 0 1280x1024x24" bash -c "
    dotnet $dll --data-dir $data >/dev/null 2>&1 &
    game=\$!
    for i in \$(seq 1 100); do wid=\$(xdotool search --name Sorvanta 2>/dev/null | head -1); [ -n \"\$wid\" ] && break; sleep 0.2; done
    sleep 6
    xdotool mousemove --window \$wid 80 890; xdotool mousedown 1; sleep 0.05; xdotool mouseup 1
    sleep $delay
    kill -9 \$game
    wait \$game 2>/dev/null" >/dev/null 2>&1
  coins=$(sqlite3 "$data/prefs.db" "SELECT value FROM prefs WHERE key='CoinPlayerData'" | sed 's/[^0-9-]//g')
  creatures=$(sqlite3 "$data/prefs.db" "SELECT value FROM prefs WHERE key='CreatureManagerPlayerData'" | grep -o '"tileIndex"' | wc -l)
  if [ "$creatures" -eq 0 ] && [ "$coins" -eq "$start" ]; then state="none"
  elif [ "$creatures" -eq 1 ] && [ "$coins" -lt "$start" ]; then state="whole (paid $((start - coins)))"; bought=$((bought + 1))
  else state="BROKEN: $coins coins, $creatures creatures"; bad=$((bad + 1)); fi
  echo "run $run: killed ${delay}s after the click: $state"
  rm -rf "$data"
done
echo "$runs runs: $bought with the purchase saved whole, $((runs - bought - bad)) with none of it, $bad broken"
[ "$bad" -eq 0 ]
