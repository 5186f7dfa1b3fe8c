#!/usr/bin/env bash
# Starts the real window, moves the focus to another window and back, and checks notifications.json
# in the data folder: the reminders are scheduled while the game is away and cancelled when it is back.
# Needs xvfb-run, xdotool and ImageMagick's `display` as the other window (apt-get install xvfb xauth
# xdotool imagemagick). Run from the repository root after `dotnet build`.
set -u
dll=Desktop/bin/Debug/net10.0/Sorvanta.Desktop.dll
[ -f "$dll" ] || { echo "build first: dotnet build"; exit 2; }
data=$(mktemp -d)
xvfb-run -a -s "-screen 0 1280x1024x24" bash -c "
  count() { if [ -f $data/notifications.json ]; then grep -c '\"intent\"' $data/notifications.json; else echo missing; fi; }
  dotnet $dll --data-dir $data --frames 1800 >/dev/null 2>&1 &
  game=\$!
  for i in \$(seq 1 100); do wid=\$(xdotool search --name '^Sorvanta\$' 2>/dev/null | head -1); [ -n \"\$wid\" ] && break; sleep 0.2; done
  sleep 10
  xdotool windowfocus --sync \$wid; sleep 1
  echo \"in front: \$(count)\"
  display -size 100x100 xc:gray & other=\$!
  for i in \$(seq 1 50); do ow=\$(xdotool search --name ImageMagick 2>/dev/null | head -1); [ -n \"\$ow\" ] && break; sleep 0.2; done
  xdotool windowfocus --sync \$ow; sleep 1
  echo \"away: \$(count)\"
  xdotool windowfocus --sync \$wid; sleep 1
  echo \"back: \$(count)\"
  kill \$other; kill \$game; wait \$game 2>/dev/null" | tee "$data/steps.txt"
ok=0
grep -q '^away: [1-9]' "$data/steps.txt" && grep -q '^back: 0' "$data/steps.txt" && ok=1
rm -rf "$data"
[ "$ok" -eq 1 ] && echo "scheduled while away, cancelled when back" || { echo "FAILED"; exit 1; }
